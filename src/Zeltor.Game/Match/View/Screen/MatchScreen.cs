/*
 * Shows the controls over a match and turns button clicks into events, leaving it to their
 * subscribers to act on them. OnWake wires the buttons, Show brings up the inventory, the stick
 * and the main hint's timer, and Hide takes away the inventory, the markers and the stick. The
 * merge countdown is hidden by Show and appears once SetMergeTime receives a positive number.
 */
using Zeltor.Match.Battle;
using Zeltor.Tutorial;

namespace Zeltor.Match.View;

/// <summary>The controls and readings over a running match. The stick comes and goes with it.</summary>
public sealed class MatchScreen : UIScreen
{
    [Inject] private readonly JoystickHandler _joystickHandler = null!;
    [Inject] private readonly GameScreenViewSettings _gameScreenViewSettings = null!;

    /// <summary>
    /// Null until a hint is started and again after HideMainHint; a timer that runs out by itself
    /// leaves its finished routine here.
    /// </summary>
    private Routine? _mainHint;

    public event Action? OnSplitClick;

    public event Action? OnSettingsButtonClicked;

    public required Button SplitButton { get; init; }

    public required Button SettingsButton { get; init; }

    public required SpawnItemMarker SpawnItemMarker { get; init; }

    public required IInventoryView InventoryView { get; init; }

    public required ILeaderboardView LeaderboardView { get; init; }

    public required IBRTimerView BRTimerView { get; init; }

    public required IEffectsPictogramsView EffectsPictogramsView { get; init; }

    public required IPushupsView PushupsView { get; init; }

    public required StaminaPanel StaminaPanel { get; init; }

    public required Label MergeTimerDynamicLabel { get; init; }

    public required Label MergeTimerStaticLabel { get; init; }

    public required OpacityGroup MergeTimerCanvasGroup { get; init; }

    public required EffectPictogramTutorialView EffectPictogramTutorialView { get; init; }

    public required InventoryTutorialView InventoryTutorialView { get; init; }

    /// <summary>The hints of a newcomer's first match.</summary>
    public required BRInGameTutorialView BRInGameTutorialView { get; init; }

    public override void Show(Action? callback)
    {
        base.Show(callback);
        InventoryView.Show();
        _joystickHandler.SetActiveCurrentJoystick(isActive: true, isNeedRefresh: false);
        _joystickHandler.SetVisibleCurrentJoystick(true);
        MergeTimerStaticLabel.Text = _gameScreenViewSettings.MergeTimerStaticText;
        // Hidden at first, so that the caption does not stand without a countdown; SetMergeTime
        // reveals both through Alpha.
        UIUtility.SetActiveCanvasGroup(MergeTimerCanvasGroup, false);
        StartShowMainHint();
    }

    public override void Hide(Action? callback)
    {
        InventoryView.Hide();
        SpawnItemMarker.RemoveAllMarkers();
        _joystickHandler.SetActiveCurrentJoystick(isActive: false, isNeedRefresh: true);
        base.Hide(callback);
    }

    /// <summary>The seconds until the player's bodies can merge; none or less hides the countdown.</summary>
    public void SetMergeTime(int mergeTime)
    {
        // The text is written even when it is about to be hidden: 3 is shown at full opacity,
        // while 0 or -1 is written at opacity 0.
        MergeTimerDynamicLabel.Text = NumberFormatter.Format(mergeTime);
        MergeTimerCanvasGroup.Alpha = mergeTime > 0 ? 1f : 0f;
    }

    /// <summary>The main hint has a time, but nothing to show during it.</summary>
    public void StartShowMainHint()
    {
        // Stops a timer that is still running, so that a second start counts the full time anew.
        HideMainHint();
        _mainHint = this.StartTimer(_gameScreenViewSettings.MainHintTextLifeTime, callback: null);
    }

    /// <summary>The main hint has nothing to switch on or off.</summary>
    public void SetActiveMainHint(bool isActive)
    {
    }

    public void HideMainHint()
    {
        _mainHint?.Stop();
        _mainHint = null;
    }

    protected override void OnWake()
    {
        base.OnWake();
        // The lambda reads the event at each click, so handlers may come and go after waking; with
        // none, a click does nothing.
        SplitButton.Clicked += () => OnSplitClick?.Invoke();
        SettingsButton.Clicked += () => OnSettingsButtonClicked?.Invoke();
    }
}
