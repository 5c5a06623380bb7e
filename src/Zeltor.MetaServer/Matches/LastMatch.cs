namespace Zeltor.MetaServer;

/// <summary>What the latest match paid, which the ad and the purchase bonus each pay once more.</summary>
internal sealed class LastMatch
{
    public required DateTimeOffset ReportedAt { get; init; }

    public required int Materia { get; init; }

    public required int Experience { get; init; }

    public bool IsAdPaid { get; set; }

    public bool IsPurchaseBonusPaid { get; set; }
}
