namespace Zeltor.Tutorial;

/// <summary>
/// The light that a walkthrough lays over the control it talks about. It never catches a press, so the control
/// below stays usable.
/// </summary>
public sealed class TutorialShining : Component
{
    public required OpacityGroup MainCanvasGroup { get; init; }

    public required Shine UICustomShining { get; init; }

    public bool IsPlaying => UICustomShining.IsEnabled;

    public void SetActive(bool isActive)
    {
        (MainCanvasGroup.Alpha, MainCanvasGroup.Interactable) = (isActive ? 1f : 0f, isActive);
        MainCanvasGroup.BlocksInput = false;

        // Enabling restarts the sweep from its start, so a shown shine always begins with a full pass.
        UICustomShining.IsEnabled = false;
        UICustomShining.IsEnabled = isActive;
    }

    public void Play() => UICustomShining.IsEnabled = true;

    public void Stop() => UICustomShining.IsEnabled = false;

    protected override void OnWake() => MainCanvasGroup.BlocksInput = false;
}
