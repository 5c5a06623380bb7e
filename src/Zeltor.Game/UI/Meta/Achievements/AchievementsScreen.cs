using Zeltor.Tutorial;

namespace Zeltor.UI;

/// <summary>The achievements' list under the top panel, which comes in once it has loaded.</summary>
public sealed class AchievementsScreen : UIScreen
{
    public required MenuTopPanelView MenuTopPanelView { get; init; }

    /// <summary>While it cannot scroll, the list stays where the claimed row is.</summary>
    public required ScrollView ScrollImageForRaycast { get; init; }

    public required AchievementsTutorialView AchievementsTutorialView { get; init; }

    /// <summary>Eases the list in each time it is activated.</summary>
    public required Entrance IntroAnimator { get; init; }

    public void SetActiveAnimator(bool isActive) => IntroAnimator.Node.IsActive = isActive;

    public void SetActiveScrollImage(bool isActive) => ScrollImageForRaycast.CanScroll = isActive;

    public void PlayIntroAnimation() => SetActiveAnimator(true);

    protected override void OnWake()
    {
        base.OnWake();
        SetActiveAnimator(false);
    }
}
