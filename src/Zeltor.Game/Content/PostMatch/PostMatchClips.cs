using Zeltor.Match.View;

namespace Zeltor.Content;

/// <summary>The parts of the result screen that only its animation moves.</summary>
internal sealed record PostMatchCast(
    OpacityGroup Banner,
    OpacityGroup Place,
    OpacityGroup Rewards,
    OpacityGroup Prize,
    OpacityGroup Footnote,
    OpacityGroup Home,
    OpacityGroup Doubling,
    OpacityGroup Bonus);

/// <summary>The order in which the result screen tells its story, in seconds after the freeze.</summary>
internal static class PostMatchClips
{
    /// <summary>How far down the banner starts. It leaves the middle free, where the match was decided.</summary>
    private const float BannerDrop = 96;

    private const float ArrivalSeconds = 0.3f;

    private const float RewardsAt = 0.3f;

    public static void AddTo(PostMatchScreen screen, PostMatchScreenController controller, PostMatchCast cast)
    {
        var animator = screen.Animator;
        animator.Add(new AnimationClip("Show")
            .Track(Curve.Smooth((0, -BannerDrop), (0.35f, 0)), y => cast.Banner.Node.LocalPosition = new Vector2(0, y))
            .Track(Curve.Smooth((0, 1.4f), (0.35f, 1)), scale => cast.Banner.Node.LocalScale = new Vector2(scale))
            .Slide(cast.Place, at: 0.2f, from: new Vector2(-80, 0))
            .Slide(cast.Rewards, at: RewardsAt, from: new Vector2(80, 0))
            .Event(RewardsAt, ShowPaidBonus)
            .Event(0.55f, screen.StartXpTextRoll)
            .Pop(cast.Home, at: 0.6f)
            .Event(1.1f, screen.StartRewardTextRoll)
            .Event(1.4f, screen.StartMateriaTextRoll)
            .Event(1.8f, screen.StartRankTextRoll)
            .Pop(cast.Prize, at: 2.1f)
            .Event(2.3f, screen.ShowWinStreakContainerAnimation)
            .Event(2.4f, ShowStreakBonuses)
            .Pop(cast.Footnote, at: 2.4f)
            .Track(
                Curve.Linear((RewardsAt, 0), (RewardsAt + ArrivalSeconds, 1)),
                share => PoseEnding(IsBonusPaid() ? share : 0))
            .Event(2.7f, () => animator.SetTrigger(Ending().ToString())));
        animator.Add(new AnimationClip(nameof(PostMatchEnding.Plain)));
        animator.Add(new AnimationClip(nameof(PostMatchEnding.RewardedAd)).Pop(cast.Doubling, at: 0));
        animator.Add(new AnimationClip(nameof(PostMatchEnding.PurchaseReward)));

        PostMatchEnding Ending() => (PostMatchEnding)animator.GetInteger(PostMatchScreen.ButtonAnimationIntegerName);

        // A bonus that the match has been paid already comes with the pay, which rolls up to what the account gets;
        // the ad's offer waits for the end of the story.
        bool IsBonusPaid() => Ending() == PostMatchEnding.PurchaseReward;

        // The ad's offer stays out of sight and reach until its own clip.
        void PoseEnding(float bonusShare)
        {
            Reveal(cast.Doubling, 0);
            Reveal(cast.Bonus, bonusShare);
            cast.Bonus.Node.LocalScale = PopScale(bonusShare);
        }

        void ShowPaidBonus()
        {
            if (IsBonusPaid())
            {
                controller.ActivateMateriaBonusAfterPurchaseRewardAnimation();
            }
        }

        void ShowStreakBonuses()
        {
            if (animator.GetBool(PostMatchScreen.IsWinStreakMainAnimationBoolName))
            {
                screen.ShowWinStreakSeparateAnimation();
            }
        }
    }

    /// <summary>Keeps a group out of sight until the animator is enabled, and then pops it in.</summary>
    public static Animator PopOnEnable(OpacityGroup group)
    {
        Reveal(group, 0);
        return group.Node.Add(new Animator { IsEnabled = false }).Add(new AnimationClip("Pop").Pop(group, at: 0));
    }

    private static AnimationClip Slide(this AnimationClip clip, OpacityGroup group, float at, Vector2 from) =>
        clip.Arrive(group, at, share => group.Node.LocalPosition = from * (1 - Easing.OutCubic.Evaluate(share)));

    private static AnimationClip Pop(this AnimationClip clip, OpacityGroup group, float at) => clip.Arrive(
        group, at, share => group.Node.LocalScale = PopScale(share));

    private static Vector2 PopScale(float share) => new(0.5f + (0.5f * Easing.OutBack.Evaluate(share)));

    private static AnimationClip Arrive(this AnimationClip clip, OpacityGroup group, float at, Action<float> pose) =>
        clip.Track(Curve.Linear((at, 0), (at + ArrivalSeconds, 1)), share =>
        {
            Reveal(group, share);
            pose(share);
        });

    // What cannot be seen yet must not be pressed by a player who is still fighting.
    private static void Reveal(OpacityGroup group, float share) =>
        (group.Alpha, group.BlocksInput) = (share, share > 0);
}
