namespace Zeltor.Client;

/// <summary>Vibrates once, when its object starts.</summary>
public sealed class VibrationPlayer : Component
{
    public HapticKind HapticTypes { get; init; } = HapticKind.Success;

    protected override void OnStart() => VibrationManager.PlayVibration(HapticTypes);
}
