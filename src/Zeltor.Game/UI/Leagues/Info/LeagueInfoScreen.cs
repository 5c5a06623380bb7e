namespace Zeltor.UI;

/// <summary>The tiers of leagues side by side.</summary>
public sealed class LeagueInfoScreen : UIScreen
{
    public event Action? OnCloseButtonClicked;

    public required Button CloseButton { get; init; }

    /// <summary>One for each tier, lowest first.</summary>
    public required IReadOnlyList<LeagueInfoScreenCell> LeagueInfoScreenCells { get; init; }

    /// <summary>Marks one cell, and unmarks the one of an earlier visit.</summary>
    public void SetSelectedLeagueIndex(int index)
    {
        var selected = Math.Min(index, LeagueInfoScreenCells.Count - 1);
        for (var i = 0; i < LeagueInfoScreenCells.Count; i++)
        {
            LeagueInfoScreenCells[i].SetSelected(i == selected);
        }
    }

    public void SetBottomLimitsForLeagues(IEnumerable<int> limits)
    {
        foreach (var (cell, limit) in LeagueInfoScreenCells.Zip(limits))
        {
            cell.SetTopLimit(limit);
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        CloseButton.Clicked += () => OnCloseButtonClicked?.Invoke();
    }
}
