/*
 * Drives the main menu's avatar carousel through clicks and checks the texts it shows, taking
 * captures on the way. Tests that need more than the starter seed the account through a restart,
 * and Settle lets the gallery come to rest before the first check.
 */
using Zeltor.Client;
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

        // A click at (1, 1), not on the arrow, is expected to close the tooltip.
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

        game.Click("previous_avatar");
        game.RunFor(0.5f);
        AssertShows(game, "Oracle", "Immunogenic", "Level 2");
        game.Capture("carousel-gold");
        // The three avatars form a ring: one step back from Drifter gave Oracle, and two steps
        // forward pass Drifter and end on Gulper, which must still be chosen after the restart.
        // The short run catches the slide in motion.
        game.Click("next_avatar");
        game.Click("next_avatar");
        game.RunFor(0.08f);
        game.Capture("carousel-sliding");

        game.Restart();
        game.RunToMenu();
        Settle(game);
        AssertShows(game, "Gulper", "Level 3");
        game.Capture("carousel");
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

        // Searches inside each text, since the description may be part of a longer one.
        Assert.Contains(game.Texts, text => text.Contains(LocalizationDataBase.Text("ability.langolier.description")));
        game.Capture("carousel-start-item");
    }

    private static void Settle(GameDriver game)
    {
        // The panel can be shown before it has finished moving in, hence the further second.
        game.RunUntil(() => game.Shows<AvatarGalleryPanel>());
        game.RunFor(1);
    }

    /// <summary>
    /// Each expected text must equal a whole text on screen; a part of one does not count.
    /// </summary>
    private static void AssertShows(GameDriver game, params string[] texts) =>
        Assert.All(texts, text => Assert.Contains(text, game.Texts));
}
