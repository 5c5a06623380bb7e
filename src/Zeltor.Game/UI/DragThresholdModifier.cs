namespace Zeltor.UI;

/// <summary>Lets a finger on a dense screen wander as far as on a coarse one before a press becomes a drag.</summary>
public sealed class DragThresholdModifier : Component
{
    private const int DefaultDragValue = 15;
    private const int OneDpiValueForMediumDevices = 160;

    protected override void OnStart() => Engine.UI.PixelDragThreshold =
        Math.Max(DefaultDragValue, (int)(Engine.Display.Dpi * DefaultDragValue / OneDpiValueForMediumDevices));
}
