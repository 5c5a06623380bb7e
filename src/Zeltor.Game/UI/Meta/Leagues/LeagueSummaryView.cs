namespace Zeltor.UI.Meta;

/// <summary>The account's league at a glance: its emblem, its name and the league experience.</summary>
public sealed class LeagueSummaryView : Component
{
    [Inject] private readonly AccountDataHolder _account = null!;
    private bool _isStale;

    public required Image Emblem { get; init; }

    public required Label NameLabel { get; init; }

    public required Label ExperienceLabel { get; init; }

    protected override void OnEnable()
    {
        _account.OnLeagueExpSet += MarkStale;
        Show();
    }

    protected override void OnLateUpdate()
    {
        if (_isStale)
        {
            Show();
        }
    }

    protected override void OnDisable() => _account.OnLeagueExpSet -= MarkStale;

    // The account announces its experience before it takes the league that goes with it.
    private void MarkStale(int leagueExp) => _isStale = true;

    private void Show()
    {
        _isStale = false;
        Emblem.Sprite = _account.CurrentLeagueData?.Icon;
        NameLabel.Text = _account.CurrentLeagueData?.FullName ?? "";
        ExperienceLabel.Text = NumberFormatter.Format(_account.LeagueExp);
    }
}
