using Zeltor.Tutorial;

namespace Zeltor.UI;

/// <summary>What surrounds the leaderboard's list: two tabs, two jump buttons and the player's pinned row.</summary>
public sealed class GlobalLeaderboardScreen : UIScreen
{
    private const string DefaultUserPlaceText = "...";

    public event Action? OnMyLeagueButtonClicked;

    public event Action? OnTotalLeaguesButtonClicked;

    public event Action? OnScrollUpButtonClicked;

    public event Action? OnScrollDownButtonClicked;

    public required ScreenTabButton MyLeagueTabButton { get; init; }

    public required ScreenTabButton TotalLeaguesTabButton { get; init; }

    public required OpacityGroup LoadingViewCanvasGroup { get; init; }

    /// <summary>Below the list, which takes its room while it is hidden.</summary>
    public required GlobalLeaderboardScreenCell LocalCell { get; init; }

    /// <summary>The list's own height, beyond the room it is given, with the pinned row under it.</summary>
    public float ScrollHeightWithLocalCell { get; init; } = GlobalLeaderboardScreenCell.Height;

    /// <summary>The list's own height, beyond the room it is given, without the pinned row.</summary>
    public float ScrollHeightWithOutLocalCell { get; init; } = GlobalLeaderboardScreenCell.Height;

    /// <summary>The list's window onto its rows, which keeps its top edge when its height changes.</summary>
    public required UIRect ScrollViewPortRectTransform { get; init; }

    public required Button ScrollUpButton { get; init; }

    public required Button ScrollDownButton { get; init; }

    public required GlobalLeaderboardTutorialView GlobalLeaderboardTutorialView { get; init; }

    public void ChooseMyLeagueButton(bool isMyLeague)
    {
        MyLeagueTabButton.SetSelected(isMyLeague);
        TotalLeaguesTabButton.SetSelected(!isMyLeague);
    }

    public void TurnOnLoadingView() => LoadingViewCanvasGroup.Show();

    public void TurnOffLoadingView() => LoadingViewCanvasGroup.Hide();

    /// <inheritdoc cref="SetupLocalCell"/>
    public void SetCells(GlobalLeaderboardData data) => SetupLocalCell(data);

    /// <summary>Pins the player's row, unless the list holds it.</summary>
    public void SetupLocalCell(GlobalLeaderboardData data)
    {
        SetActiveLocalCell(!data.IsUserListed);
        SetupViewPortForLocalCell(!data.IsUserListed);
        LocalCell.Setup(
            data.UserPlace,
            data.UserPlace == 0 ? DefaultUserPlaceText : NumberFormatter.Format(data.UserPlace),
            new GlobalLeaderboardCellData(data.UserName, IsLocal: true, data.UserLeagueData, data.UserLeagueExp));
    }

    public void SetActiveLocalCell(bool isActive) => LocalCell.Node.IsActive = isActive;

    public void SetupViewPortForLocalCell(bool needLocalCell) =>
        ScrollViewPortRectTransform.SizeDelta = ScrollViewPortRectTransform.SizeDelta with
        {
            Y = needLocalCell ? ScrollHeightWithLocalCell : ScrollHeightWithOutLocalCell,
        };

    public void SetActiveButtons(bool isActive)
    {
        ScrollUpButton.IsEnabled = ScrollDownButton.IsEnabled = isActive;
        MyLeagueTabButton.SetActive(isActive);
        TotalLeaguesTabButton.SetActive(isActive);
    }

    protected override void OnWake()
    {
        base.OnWake();
        MyLeagueTabButton.OnButtonClicked += () => OnMyLeagueButtonClicked?.Invoke();
        TotalLeaguesTabButton.OnButtonClicked += () => OnTotalLeaguesButtonClicked?.Invoke();
        ScrollUpButton.Clicked += () => OnScrollUpButtonClicked?.Invoke();
        ScrollDownButton.Clicked += () => OnScrollDownButtonClicked?.Invoke();
    }
}
