/*
 * Shows or hides each of four hint nodes through its IsActive flag. The switches are independent:
 * showing one leaves the others as they were, so a caller that wants a single hint must hide the
 * rest itself.
 */
namespace Zeltor.Tutorial;

/// <summary>The four press-here animations of the practice overlay: stick, split, item and merge timer.</summary>
public sealed class TutorialAnimationsController : Component
{
    public required Node JoystickAnimation { get; init; }

    public required Node SplitAnimation { get; init; }

    public required Node ItemAnimation { get; init; }

    public required Node MergeTimerAnimation { get; init; }

    public void SetActiveJoystickAnimation(bool isActive) => JoystickAnimation.IsActive = isActive;

    public void SetActiveSplitAnimation(bool isActive) => SplitAnimation.IsActive = isActive;

    public void SetActiveItemAnimation(bool isActive) => ItemAnimation.IsActive = isActive;

    public void SetActiveMergeTimerAnimation(bool isActive) => MergeTimerAnimation.IsActive = isActive;
}
