namespace Zeltor.UI.Meta;

/// <summary>The account's league at a glance: its emblem, its name and the league experience.</summary>
public sealed class LeagueSummaryView : Component
{
    [Inject] private readonly AccountDataHolder _account = null!;

    public required Image Emblem { get; init; }

    public required Label NameLabel { get; init; }

    public required Label ExperienceLabel { get; init; }

    protected override void OnEnable()
    {
        _account.OnLeagueExpSet += Show;
        Show(_account.LeagueExp);
    }

    protected override void OnDisable() => _account.OnLeagueExpSet -= Show;

    private void Show(int leagueExp)
    {
        var league = _account.CurrentLeagueData;
        Emblem.Sprite = league?.Icon;
        NameLabel.Text = league?.FullName ?? "";
        ExperienceLabel.Text = NumberFormatter.Format(leagueExp);
    }
}
