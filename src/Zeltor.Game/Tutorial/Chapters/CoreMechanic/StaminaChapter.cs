/*
 * Shows the stamina panel and its animation, then leaves the end to a real-time timer, whose
 * callback puts the light out and completes the chapter. StopChapter cancels that timer.
 */
using Zeltor.Meta;

namespace Zeltor.Tutorial;

/// <summary>Brings in the stamina panel, full at the chosen avatar's resistance, and lights it for a while.</summary>
public sealed class StaminaChapter : CoreMechanicTutorialChapter
{
    private IPlayerAvatarPicker? _avatarPicker;
    private Routine? _delay;

    /// <summary>Real seconds for which the panel is explained.</summary>
    public float Delay { get; init; }

    [Inject]
    public void Construct(IPlayerAvatarPicker avatarPicker) => _avatarPicker = avatarPicker;

    public override void StartChapter()
    {
        var view = View;
        view.SetTipText(Side, HintText);
        // Without a picker or a current avatar, the panel is filled to MaxStamina instead.
        var resistance = _avatarPicker?.GetCurrentAvatar()?.Resistance ?? TutorialSettings.MaxStamina;
        view.SetActiveStaminaContainer(true, resistance);
        view.SetActiveStaminaAnimation(true);
        _delay = Routines.StartTimerRealtime(Delay, () =>
        {
            view.SetActiveStaminaAnimation(false);
            ChangeTipAndComplete();
        });
        LogChapterEvent(4);
    }

    public override void StopChapter()
    {
        base.StopChapter();
        _delay?.Stop();
        _delay = null;
        // A chapter stopped early never gets the timer's callback, so the light is put out here
        // too.
        View.SetActiveStaminaAnimation(false);
        // The panel stays on screen after a completed lesson and is removed only after a
        // broken-off one.
        if (!IsCompleted)
        {
            View.SetActiveStaminaContainer(false, 0f);
        }
    }

    public override void Dispose()
    {
        _avatarPicker = null;
        base.Dispose();
    }
}
