/*
 * Connects the local player, the zone, drops, messages and tutorial hints to the match screen
 * while it shows. OnShowBegin builds new view controllers around the current local player and
 * starts those for stamina and the leaderboard; OnShowed starts the rest and begins listening to
 * buttons and hints. OnHideBegin undoes both stages, so a subscription added in either needs its
 * counterpart there. Messages and hints clear the main hint before they appear, and the effect
 * hint first waits in a routine until nobody is speaking.
 */
using Zeltor.Match.Abilities;
using Zeltor.Match.Battle;
using Zeltor.Match.Hosting;
using Zeltor.Meta;
using Zeltor.Tutorial;

namespace Zeltor.Match.View;

/// <summary>Wires the match screen to the local player for as long as it shows.</summary>
public sealed class MatchScreenController : UIMainScreenController<MatchScreen>
{
    [Inject] private readonly PlayersContainer _playersContainer = null!;
    [Inject] private readonly UISettings _uiSettings = null!;
    [Inject] private readonly ILeaderboardClient _leaderboardClient = null!;
    [Inject] private readonly BRZoneManagerClient _zone = null!;
    [Inject] private readonly DropSpawnerClient _dropSpawnerClient = null!;
    [Inject] private readonly PushupHandler _pushupHandler = null!;
    [Inject] private readonly PlayerEffectsHandlerClient _effectsHandler = null!;
    [Inject] private readonly AvatarDataContainer _avatarDataContainer = null!;
    [Inject] private readonly SavedPlayerData _savedPlayerData = null!;
    [Inject] private readonly UIManager _uiManager = null!;
    [Inject] private readonly ITutorialManager _tutorialManager = null!;

    /// <summary>
    /// Kept from showing to hiding, so that the merge handler is removed from the same player it
    /// was added to.
    /// </summary>
    private ZeltorPlayer _localPlayer = null!;
    private IButtonHandlerClient _buttonHandlerClient = null!;
    private EffectsPictogramsViewController _pictograms = null!;
    private BRGameTimerViewController _zoneTimer = null!;
    private InventoryViewController _inventory = null!;
    private StaminaPanelController _stamina = null!;
    private LeaderboardViewController _leaderboard = null!;
    private UITutorialPointerManager? _hints;
    /// <summary>
    /// The effect hint that is waiting for its turn; null once the wait is over or cancelled.
    /// </summary>
    private Routine? _effectHintTurn;

    protected override void OnShowBegin()
    {
        // The local player must already be in the container, with its inventory and stamina
        // clients set, since the controllers below are built from them.
        _localPlayer = _playersContainer.GetLocalPlayer()!;
        // Each showing gets its own instance, with no press delay pending. Removing a handler
        // compares its target too, so the field must hold this same object until OnHideBegin.
        _buttonHandlerClient = new ButtonHandlerClient(_localPlayer, _uiSettings);
        _pictograms = new EffectsPictogramsViewController(
            _effectsHandler,
            Screen.EffectsPictogramsView,
            _avatarDataContainer,
            _savedPlayerData,
            _localPlayer.PlayerEffects);
        _zoneTimer = new BRGameTimerViewController(_zone, Screen.BRTimerView);
        _inventory = new InventoryViewController(Screen.InventoryView, _localPlayer.PlayerInventoryClient!);
        _stamina = new StaminaPanelController(_localPlayer.PlayerStaminaSystemClient!, Screen.StaminaPanel);
        _leaderboard = new LeaderboardViewController(_leaderboardClient, Screen.LeaderboardView);

        _localPlayer.OnMergeTimeChanged += Screen.SetMergeTime;
        _stamina.Prepare();
        _leaderboard.Prepare();
        GameCallbacksClient.OnScoreRewardReceived += Screen.PushupsView.ShowScoreReward;
        _tutorialManager.SetState(CustomTutorialStateId.Match, Screen.BRInGameTutorialView);
    }

    protected override void OnShowed()
    {
        _pictograms.Prepare();
        _inventory.Prepare();
        _zoneTimer.Prepare();
        Screen.OnSplitClick += _buttonHandlerClient.SaySplitButtonPressed;
        Screen.OnSettingsButtonClicked += OpenSettings;
        _dropSpawnerClient.Prepare();
        _dropSpawnerClient.OnNeedSpawnDropMarker += Screen.SpawnItemMarker.CreateItemMarker;
        // Subscribed ahead of Prepare, so that a message raised while preparing is shown too.
        _pushupHandler.OnNeedShowPushup += ShowPushup;
        _pushupHandler.Prepare();
        _hints = UITutorialPointerManager.Instance;
        // A guide that is still fading counts as speaking: an opacity of 0.1 gives true, while 0
        // or no guide view gives false.
        _hints?.IsGuideSpeaking = () => Screen.BRInGameTutorialView.LeftSideGuideTutorialTipView is { } guide
            && guide.MainCanvasGroup.Alpha > 0f;
        _hints?.OnPassiveEffectAdded += ShowEffectHint;
        _hints?.OnInventoryEffectAdded += ShowInventoryHint;
        _hints?.OnInventoryEmptied += Screen.InventoryTutorialView.Hide;
    }

    protected override void OnHideBegin()
    {
        _pictograms.Dispose();
        _inventory.Dispose();
        _zoneTimer.Dispose();
        Screen.OnSplitClick -= _buttonHandlerClient.SaySplitButtonPressed;
        Screen.OnSettingsButtonClicked -= OpenSettings;
        _leaderboard.Dispose();
        _localPlayer.OnMergeTimeChanged -= Screen.SetMergeTime;
        _dropSpawnerClient.OnNeedSpawnDropMarker -= Screen.SpawnItemMarker.CreateItemMarker;
        _dropSpawnerClient.Dispose();
        _dropSpawnerClient.RemoveAllZone();
        _pushupHandler.Dispose();
        _pushupHandler.OnNeedShowPushup -= ShowPushup;
        GameCallbacksClient.OnScoreRewardReceived -= Screen.PushupsView.ShowScoreReward;
        _hints?.OnPassiveEffectAdded -= ShowEffectHint;
        // Replaces the lambda that captures this controller, so that the manager no longer asks a
        // hidden screen; the guide then counts as silent.
        _hints?.IsGuideSpeaking = static () => false;
        // A hint that is still waiting must not come up while the screen is being hidden.
        _effectHintTurn?.Stop();
        _effectHintTurn = null;
        _hints?.OnInventoryEffectAdded -= ShowInventoryHint;
        _hints?.OnInventoryEmptied -= Screen.InventoryTutorialView.Hide;
        _stamina.Dispose();
        _tutorialManager.CompleteTutorial(TutorialType.RealBattle);
        // The popup is a screen of its own, so hiding this one does not by itself close settings
        // that the player left open.
        _uiManager.CloseScreen(UIPopupScreenId.InGameSettings);
    }

    private void OpenSettings() => _uiManager.ShowScreen(UIPopupScreenId.InGameSettings);

    private void ShowPushup(string text, Sprite? icon)
    {
        Screen.HideMainHint();
        Screen.PushupsView.ShowPushup(text, icon);
    }

    private void ShowEffectHint()
    {
        // A second effect during the wait starts it over, so at most one effect hint is waiting.
        _effectHintTurn?.Stop();
        _effectHintTurn = Screen.StartRoutine(ShowEffectHintInTurn());
    }

    // After the words that are up, if the ring that it speaks of has not run out meanwhile. It waits for two quiet
    // frames: in the first the pictogram of the effect takes its place, and the stick's words, which wait for the
    // guide too, may take the turn first.
    private IEnumerator<Wait> ShowEffectHintInTurn()
    {
        for (var quietFrames = 0; quietFrames < 2;)
        {
            yield return Wait.NextFrame;
            // Speech resets the count: quiet, speaking, quiet, quiet gives 1, 0, 1, 2 and ends the
            // wait after four frames. Without a manager each frame counts as quiet.
            quietFrames = _hints?.IsSomeoneSpeaking == true ? 0 : quietFrames + 1;
        }

        _effectHintTurn = null;
        // One cell that is active, unfinished and no placeholder is enough. With none left, the
        // hint is put off and the main hint stays as it was.
        if (Screen.Node.FindAllInChildren<EffectPictogramCell>().Exists(
                static cell => cell is { IsActive: true, IsComplete: false, IsPlaceholder: false }))
        {
            Screen.HideMainHint();
            Screen.EffectPictogramTutorialView.Show();
        }
        else
        {
            UITutorialPointerManager.PutOffEffectHint();
        }
    }

    private void ShowInventoryHint()
    {
        Screen.HideMainHint();
        Screen.InventoryTutorialView.Show();
    }
}
