using Zeltor.Match.Battle;

namespace Zeltor.Match.View;

/// <summary>The controls and readings over a running match. The stick comes and goes with it.</summary>
public sealed class MatchScreen : UIScreen
{
    [Inject] private readonly JoystickHandler _joystickHandler = null!;

    public event Action? OnSplitClick;

    public required Button SplitButton { get; init; }

    public required ILeaderboardView LeaderboardView { get; init; }

    public required IBRTimerView BRTimerView { get; init; }

    public override void Show(Action? callback)
    {
        base.Show(callback);
        _joystickHandler.SetActiveCurrentJoystick(isActive: true, isNeedRefresh: false);
        _joystickHandler.SetVisibleCurrentJoystick(true);
    }

    public override void Hide(Action? callback)
    {
        _joystickHandler.SetActiveCurrentJoystick(isActive: false, isNeedRefresh: true);
        base.Hide(callback);
    }

    protected override void OnWake()
    {
        base.OnWake();
        SplitButton.Clicked += () => OnSplitClick?.Invoke();
    }
}
