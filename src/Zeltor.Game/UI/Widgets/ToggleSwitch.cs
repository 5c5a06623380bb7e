namespace Zeltor.UI;

/// <summary>A switch whose knob slides to the right and whose track lights up while it is on.</summary>
public sealed class ToggleSwitch : Component
{
    private const float SlideSeconds = 0.15f;

    /// <summary>The player has flipped the switch; setting <see cref="IsOn"/> does not raise it.</summary>
    public event Action<bool>? Changed;

    public required Button Button { get; init; }

    public required Node Knob { get; init; }

    /// <summary>How far the knob moves from the middle to either side.</summary>
    public required float Travel { get; init; }

    public required OpacityGroup OnLook { get; init; }

    public bool IsOn { get; set; }

    protected override void OnWake() => Button.Clicked += Button_OnClicked;

    protected override void OnEnable() => Show(IsOn ? 1 : 0);

    protected override void OnLateUpdate() =>
        Show(Scalar.MoveTowards(OnLook.Alpha, IsOn ? 1 : 0, Clock.UnscaledDeltaTime / SlideSeconds));

    private void Show(float share)
    {
        OnLook.Alpha = share;
        Knob.LocalPosition = new Vector2(Scalar.Lerp(-Travel, Travel, share), 0);
    }

    private void Button_OnClicked()
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
    }
}
