/*
 * Follows the bots of a match from creation to removal, and checks the generators that give them
 * avatars and ability levels. Most tests load a match and wait on Bots, which is read afresh from
 * the container and grows as bots are added one after another. Some then act on the running game,
 * while others take the factory or a generator and call it directly.
 */
using Zeltor.Content;
using Zeltor.Contracts;
using Zeltor.Match.Battle;
using Zeltor.Match.Core;
using Zeltor.Meta;
using Zeltor.NPC;
using Zeltor.Testing;
using Zuzared.Engine;

namespace Zeltor.Game.Tests.Match.Bots;

public sealed class RosterTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.LaunchToMenu();

    private IReadOnlyList<NpcAgent> Bots => _game.Resolve<NpcContainer>().NpcAgents;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Fifteen_named_bots_wait_for_the_start_then_feed_and_leave_with_the_match()
    {
        _game.LoadMatch();
        _game.RunUntil(() => Bots.Count == 15);
        // Subscribed once all fifteen exist, so the list collects each removal of the match,
        // including bots that are eaten along the way.
        var removed = new List<NpcAgent>();
        _game.Resolve<NpcContainer>().OnNpcRemoved += removed.Add;
        _game.RunFor(1);
        Assert.All(Bots, bot => Assert.Equal(Vector2.Zero, bot.Player.CurrentInput));
        Assert.Equal(15, Bots.Select(bot => bot.Player.UserData.Name).Where(name => name != "").Distinct().Count());

        // Input leaving zero marks the start of the match, and only then do the 20 seconds of
        // feeding begin.
        _game.RunUntil(() => Bots[0].Player.CurrentInput != Vector2.Zero);
        _game.LocalPlayer.BecomeGhost();
        _game.RunFor(20);
        Assert.InRange(Bots.Average(bot => bot.Player.PlayerData.Mass), 15f, 60f);

        // The count is taken now because bots may already have eaten each other, so it need not be
        // 15.
        var (before, victim) = (Bots.Count, Bots[0]);
        _game.Eliminate(victim.Player);
        Assert.DoesNotContain(victim, Bots);
        Assert.Equal(before - 1, _game.Resolve<PlayersContainer>().GetNpcPlayersCount());

        // ToList keeps hold of the bodies themselves, since Bots is empty by the time they are
        // checked for still being attached.
        var bodies = Bots.SelectMany(bot => bot.Player.PlayerBodyContainer.Bodies).ToList();
        _game.Eliminate(_game.LocalPlayer);
        _game.RunUntil(() => Bots.Count == 0, withinSeconds: 11);
        _game.RunFor(3);
        Assert.DoesNotContain(bodies, body => body.Entity.IsAttached);
        // Fifteen distinct bots among fifteen entries means that each was reported removed exactly
        // once.
        Assert.Equal(15, removed.Distinct().Count());
        Assert.Equal(15, removed.Count);
    }

    [Fact]
    public void Every_player_enters_the_arena_inside_the_safe_zone_and_beyond_the_sight_of_every_bot()
    {
        // Placed at random, two of sixteen would begin within sight of each other in most matches.
        for (var match = 0; match < 2; match++)
        {
            _game.LoadMatch();
            _game.RunUntil(() => Bots.Count == 15);

            var sight = Bots[0].NpcSettings.PerceptionRadius;
            var bodies = _game.Resolve<PlayersContainer>().Players
                .Select(player => player.PlayerBodyContainer.Bodies[0]);
            // Pairs each body with those after it, 120 pairs for sixteen players, and measures
            // from edge to edge: centres 50 apart with radii 2 and 3 leave a gap of 45.
            var gaps = bodies.SelectMany((body, i) => bodies.Skip(i + 1).Select(other =>
                Vector2.Distance(body.Position, other.Position) - body.Radius - other.Radius));
            Assert.All(gaps, gap => Assert.True(gap > sight, $"Two players begin {gap:0.0} apart."));
            var zone = _game.Resolve<BRZoneManagerServer>().CurrentCircle;
            // Adding the body's radius requires the whole body to be inside the circle, not just
            // its centre.
            Assert.All(bodies, body => Assert.True(
                Vector2.Distance(zone.Center, body.Position) + body.Radius < zone.Radius, $"{body.Position} is out."));
            _game.LeaveMatch();
        }
    }

    [Fact]
    public void Leaving_the_lobby_stops_the_making_of_bots()
    {
        _game.LoadMatch();
        // Three of fifteen catches the making of bots midway, so there is still something for the
        // shutdown to stop.
        _game.RunUntil(() => Bots.Count == 3);
        var created = 0;
        _game.Resolve<NpcContainer>().OnNpcAdded += _ => created++;

        _game.Engine.Network.Shutdown();
        _game.RunFor(2);

        Assert.Equal(0, created);
    }

    [Fact]
    public void An_empty_pool_is_refilled_and_without_any_avatar_the_bot_is_skipped()
    {
        _game.LoadMatch();
        _game.RunUntil(() => Bots.Count == 15);
        var factory = _game.Resolve<INPCFactory>();
        var manager = _game.Resolve<NPCManager>();
        // Fifteen bots have been made before this call. A null player would fail the comparison
        // too, so it also shows that a bot was created.
        Assert.Equal("", factory.Create(manager)?.UserData.Name);

        _game.AllowError("The bot is skipped");
        _game.Resolve<AvatarDataContainer>().SetNpcAvatars([]);
        // The league settings are set again after the avatars are emptied, and both come before
        // the call that is expected to give null.
        factory.SetupNpcLeagueSettings(null);
        Assert.Null(factory.Create(manager));
    }

    [Fact]
    public void Every_league_finds_avatars_and_abilities_and_the_highest_are_stronger()
    {
        var preset = BotContent.Leagues(GameEventType.DefaultSinglePlayer);
        var abilities = new NpcAbilityLevelGenerator(
            _game.Resolve<AbilitiesLevelsParametersContainer>(), _game.Engine.Random);

        // ToList runs the random generators once per league; a lazy query would generate new
        // avatars and upgrades for each assertion below.
        var leagues = Enumerable.Range(1, 19).Select(preset.GetNpcLeagueSettings).Select(league => (
            Avatars: _game.Resolve<NpcAvatarDataGenerator>().GenerateAvatarsData(100, league),
            Upgrades: abilities.GenerateAbilitiesLevels(league.PlayerUpgradeAbilityLevel).Values.Sum())).ToList();

        Assert.All(leagues, league => Assert.Equal(100, league.Avatars.Count));
        // Index 0 is league 1 and the last is league 19. The averages and sums are compared only
        // between these two ends, so leagues in between need not rise steadily.
        var (lowest, highest) = (leagues[0], leagues[^1]);
        Assert.All(lowest.Avatars, avatar => Assert.Equal((1, false), (avatar.Level, avatar.IsGold)));
        Assert.Contains(highest.Avatars, avatar => avatar.IsGold);
        Assert.True(highest.Avatars.Average(a => a.Attack) > lowest.Avatars.Average(a => a.Attack));
        Assert.True(highest.Upgrades > lowest.Upgrades);
    }

    [Fact]
    public void No_ability_is_upgraded_past_its_top_and_a_missing_level_ends_the_spending()
    {
        var curves = new AbilitiesLevelsParametersContainer();
        curves.SetupLevelParameters([Curve("a", 2, 9), Curve("b", 2, 9), Curve("c", 1, 9), Curve("early", 5, 0)]);
        // Points exist for levels 1 to 3 only, while the user level is 6, so the spending meets a
        // gap at 4.
        curves.SetupLevelUpgradePoints(new Dictionary<int, int> { [1] = 50, [2] = 50, [3] = 50 });
        _game.AllowError("Not available abilities upgrade point for <4> level.");

        var levels = new NpcAbilityLevelGenerator(curves, new RandomSource(1)).GenerateAbilitiesLevels(userLevel: 6);

        // The last candidate is never upgraded, so only one of the first two rises.
        Assert.Equal((3, 1, 1), (levels["a"] + levels["b"], levels["c"], levels["early"]));
        // A single error shows that the spending ends at level 4 instead of going on to complain
        // about level 5.
        Assert.Single(_game.Log, entry => entry.Severity == LogSeverity.Error);

        static AbilityLevelsParameters Curve(string id, int maxLevel, int opensAt) =>
            new() { Id = id, MaxLevel = maxLevel, StartUpgradeLevel = opensAt };
    }
}
