namespace Zeltor.Client;

/// <summary>
/// Switches the developer overlay on, or off again, in a release build: a secret sequence of presses on two buttons
/// of the screen it sits on. A pause longer than <see cref="TimeAfterResetCombination"/> starts the entry over.
/// </summary>
public sealed class ProdDebugGUIActivator : Component
{
    private readonly List<ButtonType> _entered = [];
    private float _timerToResetQueue;

    public enum ButtonType
    {
        Up = 0,
        Down = 1,
    }

    public float TimeAfterResetCombination { get; init; } = 5;

    /// <summary>Empty never switches anything.</summary>
    public IReadOnlyList<ButtonType> ButtonsCombinationForSwitchDebug { get; init; } = [];

    public required Button TopButton { get; init; }

    public required Button BottomButton { get; init; }

    public void TopButtonPressed() => Enter(ButtonType.Up);

    public void BottomButtonPressed() => Enter(ButtonType.Down);

    public void ResetCombination()
    {
        _entered.Clear();
        ResetTimer();
    }

    public void ResetTimer() => _timerToResetQueue = 0;

    /// <summary>Whether the first presses entered so far follow the combination.</summary>
    public bool IsRightCombination(int count)
    {
        if (count > ButtonsCombinationForSwitchDebug.Count || count > _entered.Count)
        {
            return false;
        }

        for (var i = 0; i < count; i++)
        {
            if (_entered[i] != ButtonsCombinationForSwitchDebug[i])
            {
                return false;
            }
        }

        return true;
    }

    public bool IsRightCombinationLength() => _entered.Count == ButtonsCombinationForSwitchDebug.Count;

    public void ChangeDebugEnableMode() => DebugGUI.ChangeStaticEnableMode();

    protected override void OnWake()
    {
        TopButton.Clicked += TopButtonPressed;
        BottomButton.Clicked += BottomButtonPressed;
    }

    protected override void OnUpdate()
    {
        _timerToResetQueue += Clock.UnscaledDeltaTime;
        if (_timerToResetQueue > TimeAfterResetCombination)
        {
            ResetCombination();
        }
    }

    private void Enter(ButtonType button)
    {
        ResetTimer();
        _entered.Add(button);
        if (!IsRightCombination(_entered.Count))
        {
            ResetCombination();
        }
        else if (IsRightCombinationLength())
        {
            ChangeDebugEnableMode();
            ResetCombination();
        }
    }
}
