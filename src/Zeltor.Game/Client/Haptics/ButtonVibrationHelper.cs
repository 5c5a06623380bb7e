/*
 * On waking, looks for a button on its own node and subscribes to its clicks, so that each click
 * plays the chosen kind through VibrationManager. Without a button it logs an error.
 */
namespace Zeltor.Client;

/// <summary>Vibrates when the plain button on the same node is clicked.</summary>
public sealed class ButtonVibrationHelper : Component
{
    public const string Tag = "ButtonVibrationHelper";

    public HapticKind VibrationType { get; init; }

    public void ButtonTapped() => VibrationManager.PlayVibration(VibrationType);

    protected override void OnWake()
    {
        if (Node.Find<Button>() is { } button)
        {
            button.Clicked += ButtonTapped;
        }
        else
        {
            GameLogger.Error($"ButtonVibrationHelper: {Node.Name} have no button component!");
        }
    }
}
