/*
 * Checks how the outcome of a rewarded ad reaches the game, both where no real ads exist and with
 * a scripted device. `Watch` shows one ad and waits for its status, and each test launches a game
 * of its own.
 */
using Zeltor.Monetization;
using Zeltor.Testing;
using Zuzared.Engine.Platform;

namespace Zeltor.Game.Tests.Meta;

public sealed class AdTests
{
    [Fact]
    public void On_the_desktop_every_ad_counts_as_watched_and_enough_of_them_open_an_avatar()
    {
        using var game = GameDriver.LaunchToMenu();
        // The avatar also asks for a player level, so the account is put there first and the views
        // are all that is missing.
        var level = game.Avatar("skin_bloop").PlayerAvailableLevel;
        game.RestartWith(account => account.SetLevel(level));

        // Looks before each view that the avatar is still closed, so it must open with the last
        // view and no sooner.
        for (var left = game.Avatar("skin_bloop").AchievementData!.TargetProgress; left > 0; left--)
        {
            Assert.False(game.Avatar("skin_bloop").IsOpen);
            Assert.Equal(AdResultStatus.Succeeded, Watch(game));
            Assert.True(game.Await<bool>(game.Resolve<AdViewsIncreaseSystem>().IncreaseAdViews));
        }

        Assert.True(game.Avatar("skin_bloop") is { IsOpen: true, AchievementData.IsComplete: true });
    }

    /// <summary>
    /// The further an ad gets, the more rows are reported under its view id: one with no ad at all,
    /// four for a full view. Only the full view succeeds.
    /// </summary>
    [Theory]
    [InlineData(AdOutcome.Rewarded, AdResultStatus.Succeeded, 4)]
    [InlineData(AdOutcome.ClosedEarly, AdResultStatus.Closed, 3)]
    [InlineData(AdOutcome.FailedToShow, AdResultStatus.Failed, 2)]
    [InlineData(null, AdResultStatus.Failed, 1)]
    public void On_a_device_with_ads_only_a_full_view_succeeds(AdOutcome? outcome, AdResultStatus expected, int reports)
    {
        using var game = GameDriver.LaunchToMenu(new DriverOptions { Ads = new ScriptedAds(outcome) });
        if (outcome == AdOutcome.FailedToShow)
        {
            game.AllowError("RewardedAd_OnAdFailedToShow: adPlacement <AvatarLibrary> Message <");
        }

        Assert.Equal(expected, Watch(game));
        Assert.Equal(reports, game.Rows("this-view").Length);
    }

    /// <summary>
    /// The fixed view id is what lets a test find the rows that belong to this one ad.
    /// </summary>
    private static AdResultStatus Watch(GameDriver game) => game.Await<AdResultStatus>(done =>
        game.Resolve<IMonetizationManager>().ShowRewardedAd(RewardedPlacement.AvatarLibrary, done, "this-view"));
}
