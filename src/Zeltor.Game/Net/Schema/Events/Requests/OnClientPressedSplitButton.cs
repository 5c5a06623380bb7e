namespace Zeltor.Net;

/// <summary>A player asks to split.</summary>
public sealed class OnClientPressedSplitButton() : GlobalEvent<OnClientPressedSplitButton>(Meta)
{
    public static readonly EventLayout Meta = new(11, EventSender.Anyone);

    private static readonly IntProperty _playerId = Meta.Int(nameof(PlayerId));

    /// <summary>Only a claim: the host acts for the connection's own player.</summary>
    public int PlayerId { get => Get(_playerId); set => Set(_playerId, value); }

    public override string ToString() => Format("[OnClientPressedSplitButton PlayerId={0}]");
}
