/*
 * Drives the menu's avatar carousel in a running game and checks the texts and figures it shows
 * after clicks and restarts. Each test launches its own game, may relaunch it with an arranged
 * account through RestartWith, and calls Settle before its first look, because the gallery has to
 * be up and at rest. AssertShows then reads the texts on screen, while Cast reads the stage's
 * figures and their places.
 */
using Zeltor.Client;
using Zeltor.Game.Tests.Match.Screens;
using Zeltor.Meta;
using Zeltor.Testing;
using Zeltor.UI.Meta;

namespace Zeltor.Game.Tests.Meta;

public sealed class CarouselTests
{
    private const string OnlyCell = "This is your only cell so far. Play matches to unlock more.";

    [Fact]
    public void A_new_player_sees_the_starter_and_is_told_why_there_is_no_other()
    {
        using var game = GameDriver.LaunchToMenu();
        Settle(game);
        AssertShows(game, "Drifter", "Protozoa", "Level 1", "Start I");
        game.Capture("carousel-new");

        game.Click("next_avatar");
        game.RunFor(0.5f);
        AssertShows(game, "Drifter", OnlyCell);
        game.Capture("carousel-tooltip");

        // The message has to be gone half a second after a click at point (1, 1), which does not
        // go to the arrow.
        game.ClickAt(Vector2.One);
        game.RunFor(0.5f);
        Assert.False(game.Shows(OnlyCell));
    }

    [Fact]
    public void The_menu_shows_the_servers_league_and_the_chosen_avatar_survives_a_restart()
    {
        using var game = GameDriver.LaunchToMenu();
        game.RestartWith(account => account
            .OpenAvatar("skin_agressive", level: 3)
            .OpenAvatar("skin_oracle", level: 2, isGold: true)
            .SetLeague(8, experienceInside: 40));
        Settle(game);
        AssertShows(game, "Drifter", "Silver II", NumberFormatter.Format(game.Resolve<AccountDataHolder>().LeagueExp));

        // With three open avatars the row is a ring: one step back from Drifter reaches Oracle,
        // and two steps on pass Drifter again and end at Gulper.
        game.Click("previous_avatar");
        game.RunFor(0.5f);
        AssertShows(game, "Oracle", "Immunogenic", "Level 2");
        game.Capture("carousel-gold");
        game.Click("next_avatar");
        game.Click("next_avatar");
        // Only 0.08 s pass before the capture and the restart, so Gulper must be remembered from
        // the clicks themselves and not from a finished slide.
        game.RunFor(0.08f);
        game.Capture("carousel-sliding");

        game.Restart();
        game.RunToMenu();
        Settle(game);
        AssertShows(game, "Gulper", "Level 3");
        game.Capture("carousel");
    }

    [Fact]
    public void With_two_avatars_the_other_one_stands_on_one_side_where_the_last_step_left_it()
    {
        using var game = GameDriver.LaunchToMenu();
        game.RestartWith(account => account.OpenAvatar("skin_agressive"));
        Settle(game);
        // Place 0 is the chosen avatar, negative places lie on the previous side and positive ones
        // on the next side.
        Assert.Equal([(0, "Drifter"), (1, "Gulper")], Cast(game));
        game.CaptureAtEveryAspect("carousel-two");

        game.Click("next_avatar");
        game.RunFor(0.5f);
        Assert.Equal([(-1, "Drifter"), (0, "Gulper")], Cast(game));

        // Stepping on from Gulper brings Drifter in from the next side although it stood at -1,
        // and Gulper, just left, takes -1.
        game.Click("next_avatar");
        game.RunFor(0.5f);
        Assert.Equal([(-1, "Gulper"), (0, "Drifter")], Cast(game));

        game.Click("previous_avatar");
        game.RunFor(0.5f);
        Assert.Equal([(0, "Gulper"), (1, "Drifter")], Cast(game));
    }

    [Fact]
    public void A_start_item_explains_itself_when_clicked()
    {
        using var game = GameDriver.LaunchToMenu();
        game.RestartWith(account => account.OpenAvatar("skin_eclipse"));
        Settle(game);

        game.Click("next_avatar");
        game.Click("start_item");
        game.RunFor(0.5f);

        Assert.Contains(game.Texts, text => text.Contains(LocalizationDataBase.Text("ability.langolier.description")));
        game.Capture("carousel-start-item");
    }

    /// <summary>
    /// Lists the active figures from left to right. A figure is named by finding the avatar with
    /// the same sprite, so First throws if a figure wears a sprite that belongs to no avatar.
    /// </summary>
    private static (int Place, string Name)[] Cast(GameDriver game)
    {
        var avatars = game.Resolve<AvatarDataContainer>().GetAllAvatars();
        return [.. game.FindRunning<CarouselStage>()!.Figures
            .Where(figure => figure.Node.IsActive)
            .OrderBy(figure => figure.Place)
            .Select(figure => (figure.Place, avatars.First(avatar => avatar.Sprite == figure.Body.Sprite).Name))];
    }

    /// <summary>
    /// Waits for the gallery panel and then runs one more second, so that checks and captures do
    /// not meet it while it is still coming up.
    /// </summary>
    private static void Settle(GameDriver game)
    {
        game.RunUntil(() => game.Shows<AvatarGalleryPanel>());
        game.RunFor(1);
    }

    /// <summary>
    /// Each text must equal a whole text on screen; a part of a longer one does not count.
    /// </summary>
    private static void AssertShows(GameDriver game, params string[] texts) =>
        Assert.All(texts, text => Assert.Contains(text, game.Texts));
}
