using Zeltor.Match.Abilities;
using Zeltor.Match.Battle;
using Zeltor.Match.Hosting;

namespace Zeltor.Match.View;

/// <summary>Wires the match screen to the local player for as long as it shows.</summary>
public sealed class MatchScreenController : UIMainScreenController<MatchScreen>
{
    [Inject] private readonly PlayersContainer _playersContainer = null!;
    [Inject] private readonly UISettings _uiSettings = null!;
    [Inject] private readonly ILeaderboardClient _leaderboardClient = null!;
    [Inject] private readonly BRZoneManagerClient _zone = null!;
    [Inject] private readonly DropSpawnerClient _dropSpawnerClient = null!;

    private IButtonHandlerClient _buttonHandlerClient = null!;
    private LeaderboardViewController _leaderboard = null!;
    private BRGameTimerViewController _zoneTimer = null!;

    protected override void OnShowBegin()
    {
        _buttonHandlerClient = new ButtonHandlerClient(_playersContainer.GetLocalPlayer()!, _uiSettings);
        _zoneTimer = new BRGameTimerViewController(_zone, Screen.BRTimerView);
        _leaderboard = new LeaderboardViewController(_leaderboardClient, Screen.LeaderboardView);
        _leaderboard.Prepare();
    }

    protected override void OnShowed()
    {
        _zoneTimer.Prepare();
        _dropSpawnerClient.Prepare();
        Screen.OnSplitClick += _buttonHandlerClient.SaySplitButtonPressed;
    }

    protected override void OnHideBegin()
    {
        _zoneTimer.Dispose();
        Screen.OnSplitClick -= _buttonHandlerClient.SaySplitButtonPressed;
        _leaderboard.Dispose();
        _dropSpawnerClient.Dispose();
        _dropSpawnerClient.RemoveAllZone();
    }
}
