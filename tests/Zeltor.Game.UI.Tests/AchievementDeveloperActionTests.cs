/*
 * Plays an achievement row's two debug buttons in a development build and checks that they change
 * the row's state and look but neither the balance nor the number of claim requests. The
 * constructor launches the game to the menu over an UnreliableLink; the test then seeds the
 * account, opens the screen and steps the game until the played claim settles. Screens and account
 * are looked up again at each use, while the link counts what was delivered.
 */
using Zeltor.Client;
using Zeltor.Content;
using Zeltor.Contracts;
using Zeltor.Game.Tests.Meta;
using Zeltor.Meta;
using Zeltor.MetaServer;
using Zeltor.Testing;
using Zeltor.UI;

namespace Zeltor.Game.Tests.UI;

public sealed class AchievementDeveloperActionTests : IDisposable
{
    private const string Tireless = "tireless";

    private readonly UnreliableLink _link = new();
    private readonly GameDriver _game;

    /// <summary>
    /// IsDevelopment is what brings up the rows' debug buttons. The link comes from a field
    /// initializer, so it exists before its options are read here.
    /// </summary>
    public AchievementDeveloperActionTests() =>
        _game = GameDriver.LaunchToMenu(_link.Options with { IsDevelopment = true });

    private AchievementsScreenController Controller => _game.FindRunning<AchievementsScreenController>()!;

    private AchievementsScreen Screen => _game.FindRunning<AchievementsScreen>()!;

    private AccountDataHolder Account => _game.Resolve<AccountDataHolder>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_developer_plays_a_rows_states_on_the_screen_and_the_server_hears_nothing()
    {
        // Step: an achievement in progress after two paid stages, on a developer's build.
        _game.RestartWith(account => account.SetBalance(0, 0)
            .SetTally(Tally.Matches, 100).SetClaimedAchievementStages(Tireless, 2));
        _game.CloseMenuPopups();
        OpenAchievements();
        var tireless = Row(Tireless);
        Assert.True(tireless.DebugPlayButton.Node.IsActive && tireless.DebugLookLikeCompleteButton.Node.IsActive);
        Assert.False(tireless.Achievement.IsStageCompleted);
        // Counted before the first debug click, so the assert at the end compares two totals and
        // holds whatever the setup had sent.
        var claims = _link.Delivered(MetaRoutes.PostUserAchievementReward).Length;

        // Step: drawn as if its stage waited, the row offers its claim.
        _game.Click(tireless.DebugLookLikeCompleteButton.Node);
        _game.RunFrames(2);
        Assert.True(tireless.Achievement.IsStageCompleted);
        Assert.True(tireless.GetRewardCanvasGroup.Alpha > 0);
        // Two paid stages light two stars; a stage that merely waits for its claim leaves the
        // third one unlit.
        Assert.Equal("**-", Stars(tireless));
        _game.Capture("achievements-developer-ready");

        // Step: its next claim plays to the end, completing the badge, and pays nothing.
        _game.Click(tireless.DebugPlayButton.Node);
        _game.RunFrames(2);
        Assert.True(Controller.IsClaiming);
        Assert.False(Screen.ScrollImageForRaycast.CanScroll);
        _game.RunUntil(() => !Controller.IsClaiming);
        _game.RunFor(1);
        Assert.True(tireless.Achievement.IsCompleted);
        Assert.Equal("***", Stars(tireless));
        Assert.True(tireless.FinishedCanvasGroup.Alpha > 0);
        Assert.True(Screen.ScrollImageForRaycast.CanScroll);
        Assert.Equal((0, 0), (Account.Materia, Account.Catalyst));
        Assert.Equal(claims, _link.Delivered(MetaRoutes.PostUserAchievementReward).Length);

        // Step: a completed row takes no more developer actions.
        _game.Click(tireless.DebugLookLikeCompleteButton.Node);
        _game.RunFrames(2);
        Assert.True(tireless.Achievement.IsCompleted);
        Assert.Equal(0, tireless.GetRewardCanvasGroup.Alpha);
        _game.Capture("achievements-developer-actions");
    }

    private static string Stars(AchievementScrollCellView row) =>
        string.Concat(row.StarImages.Select(star => star.Sprite == Icons.Star ? '*' : '-'));

    private void OpenAchievements()
    {
        _game.Click("main_menu.achievements");
        _game.RunUntil(() => Screen is { } screen && screen.IntroAnimator.Node.IsActive);
        _game.RunFor(0.5f);
    }

    /// <summary>
    /// Single throws when the id has no active row or more than one, so a missing row fails here
    /// and not in a later assert.
    /// </summary>
    private AchievementScrollCellView Row(string achievementId) =>
        Screen.ScrollImageForRaycast.Content.Node.Children
            .Select(child => child.Find<AchievementScrollCellView>())
            .OfType<AchievementScrollCellView>()
            .Single(row => row.Node.IsActive && row.Achievement.AchievementId == achievementId);
}
