/*
 * Plays whole matches through the game driver, in several event modes, and checks what the player
 * sees, what the server decides and what is reported at the end. Tests of an event enter through
 * EnterEvent, which moves the clock to the right day; the others start an ordinary match. From
 * there they place players by hand, let game time pass and wait for a text, state or object. The
 * last test compares counts taken by Leftovers before and after each way of leaving, to show that
 * matches clean up after themselves.
 */
using System.Reflection;
using Zeltor.Client;
using Zeltor.Content;
using Zeltor.Contracts;
using Zeltor.Game.Tests.Meta;
using Zeltor.GameEvents;
using Zeltor.Match.Abilities;
using Zeltor.Match.Battle;
using Zeltor.Match.Core;
using Zeltor.Match.View;
using Zeltor.Net;
using Zeltor.NPC;
using Zeltor.Testing;
using Zuzared.Engine.Audio;
using Zuzared.Engine.Networking;
using Zuzared.Engine.Routines;
using Zuzared.Engine.Scenes;
using Zuzared.Engine.UI;

namespace Zeltor.Game.Tests.Match.Battle;

public sealed class BattleJourneyTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the link exists when its options are
    /// passed to the launch. It is kept because the reports are read from it later.
    /// </summary>
    private readonly UnreliableLink _link = new();
    private readonly GameDriver _game;

    public BattleJourneyTests() => _game = GameDriver.LaunchToMenu(_link.Options);

    [Fact]
    public void In_a_mini_battle_the_zone_announces_moves_drains_and_ends_the_match()
    {
        // EnterEvent returns the rival, so it is the rival that is made immortal. The local player
        // is then the one to die from the zone, which gives place 2.
        EnterEvent(GameEventType.MiniBattle).PlayerEffects.SetImmortalWithHand(1);
        var (zone, player) = (_game.Resolve<BRZoneManagerServer>(), _game.LocalPlayer);
        var guide = _game.Resolve<BRCameraLineDrawer>().Line;

        _game.RunUntil(() => _game.Shows("00:17"));
        Assert.Empty(guide.Points);
        // Points from the coming zone's centre towards the arena's origin, and the player is put 9
        // beyond its edge. The guide line is empty before this and starts at the new centre
        // afterwards.
        var outwards = Vector2.Normalize(-zone.NewCenter);
        player.Place(zone.NewCenter + (outwards * (zone.NewRadius + 9)), mass: 30);
        _game.RunFor(2);
        Assert.Equal(zone.NewCenter, guide.Points[0]);
        _game.Capture("zone-announced");

        _game.RunUntil(() => _game.Shows("The zone is closing in!"));
        _game.RunFor(0.5f);
        _game.Capture("zone-moving");
        _game.RunUntil(() => zone.NumberOfZone == 2);
        _game.RunFor(0.5f);
        // The player was placed with mass 30, so at most 29 shows that being outside has cost
        // mass, and at least 10 that it did not vanish at once.
        Assert.InRange(player.CalculatePlayerMass(), 10, 29);
        _game.Capture("zone-outside");

        // Each second the player is put back at the centre with mass 12, so it survives until the
        // last zone. The assertion inside ends the loop with a failure if the zone stops before
        // the final text appears.
        while (!_game.Shows("Final zone: fight to the end!"))
        {
            Assert.NotEqual(BRZoneState.None, zone.CurrentBRZoneState);
            player.Place(zone.CurrentCenter, mass: 12);
            _game.RunFor(1);
        }

        player.Place(zone.NewCenter + (3 * Vector2.Normalize(zone.CurrentCenter - zone.NewCenter)), mass: 12);
        _game.RunUntil(() => zone.CurrentRadius < 10);
        _game.Capture("zone-final");
        var result = _game.RunToResult(withinSeconds: 60);

        var report = Assert.Single(_link.Reports());
        Assert.Equal((2, true, "event_minibattle"), (report.Place, report.IsDiedFromZone, report.GameEventType));
        Assert.Equal((false, 28, 0), (result.IsDeadByPlayer, result.GloryPoints, result.LeagueExp));
        _game.CloseResult();
        // The glory points of the result must arrive as the event's points, 28 in both places.
        Assert.Equal(28, _game.Resolve<GameEventsSystem>().GetEventData(GameEventType.MiniBattle)!.CurrentPoints);
    }

    [Fact]
    public void The_eating_contest_has_no_zone_and_no_decay_and_is_won_by_eating()
    {
        var rival = EnterEvent(GameEventType.EatFromBelly);
        // The single argument fills both coordinates, giving a spot 25 in from two edges. With a
        // side of 200 that is (75, 75).
        var corner = new Vector2((LevelContent.SideOf(GameEventType.EatFromBelly) / 2) - 25);
        var body = _game.LocalPlayer.Place(corner, mass: 600);

        // After 20 seconds a mass above 600 covers both claims at once: food was eaten, and no
        // decay outweighed it.
        _game.RunFor(20);

        Assert.True(body.MassValue > 600, "Food gave nothing.");
        Assert.False(_game.Resolve<BRZoneManagerClient>().ZoneDrawer.Node.IsActive);
        Assert.Equal(BRZoneState.None, _game.Resolve<BRZoneManagerServer>().CurrentBRZoneState);
        rival.Place(body.Position);
        _game.RunUntil(() => rival.PlayerBodyContainer.BodyCount == 0);
        _game.EliminateBots();
        Assert.True(_game.RunToResult().IsWinner);
    }

    [Fact]
    public void Bombs_fall_inside_their_warnings_and_stop_on_every_way_out_of_the_party()
    {
        EnterEvent(GameEventType.BombParty);
        var settings = _game.Resolve<BombSpawnSystemServerSettings>();
        _game.RunUntil(() => _game.FindRunning<BombAreaBody>() is not null);
        var center = _game.FindRunning<BombAreaBody>()!.Node.Position;
        // Stands 4 outside the warning circle, on the side towards the arena's origin.
        _game.LocalPlayer.Place(center + (Vector2.Normalize(-center) * (settings.AreaRadius + 4)));
        _game.RunFor(1);
        _game.Capture("bomb-warning");
        // With the second already spent, this stops 0.1 before the alert ends, when no bomb may
        // exist yet. The next 0.2 ends 0.1 after it, when there must be exactly one.
        _game.RunFor(settings.AlertTime - 1.1f);
        Assert.Empty(Bombs());
        _game.RunFor(0.2f);
        Assert.InRange(Vector2.Distance(center, Assert.Single(Bombs()).Node.Position), 0, settings.AreaRadius);

        // Waits for a fresh warning so that the match is left while a bomb is still due. Two spawn
        // delays then pass outside the match, time enough for a spawner left running to act.
        _game.RunUntil(() => _game.FindRunning<BombAreaBody>() is not null);
        _game.LeaveMatch();
        _game.RunFor(2 * settings.SpawnDelay);

        EnterEvent(GameEventType.BombParty);
        _game.Eliminate(_game.LocalPlayer);
        _game.RunToResult();
        _game.RunFor(2 * settings.SpawnDelay);
        Assert.Empty(Bombs());

        // Searches the current scene anew at each call and recognises bombs by the name of their
        // prefab.
        NetEntity[] Bombs() =>
        [
            .. _game.Engine.Scenes.Current.Root.FindAllInChildren<NetEntity>()
                .Where(entity => entity.Node.Name == settings.ExplosiveTrapSpawnableObjectSettings.Prefab!.Name),
        ];
    }

    [Fact]
    public void The_leaderboard_shows_the_leaders_and_always_the_players_own_place()
    {
        var rivals = _game.EnterMatchAgainst([150, 60, 40, 30, 20]);
        var (player, name) = (_game.LocalPlayer, _game.LocalPlayer.UserData.Name);
        player.Place(Vector2.Zero, mass: 8);
        _game.RunFor(2);
        // With mass 8 the player is last of six, so the board shows the top three and then skips
        // to the player's own row.
        Assert.Equal(["1 Gulper", "2 Gulper", "3 Gulper", $"6 {name}"], ShownRows());
        Assert.Equal("6", _game.Engine.UI.Find("PlayersAlive")!.Get<Label>().Text);
        _game.Capture("leaderboard");

        // The mean of the two heaviest rivals puts the player between them. Their masses are read
        // now because they may have changed since the start. As the player is among the leaders,
        // the fourth row goes to a rival.
        player.Place(Vector2.Zero, mass: (rivals[0].PlayerData.Mass + rivals[1].PlayerData.Mass) / 2);
        _game.RunFor(1.3f);
        Assert.Equal(["1 Gulper", $"2 {name}", "3 Gulper", "4 Gulper"], ShownRows());

        _game.EliminateBots(spared: rivals[^1]);
        _game.RunFor(3.3f);
        Assert.Equal([$"1 {name}", "2 Gulper"], ShownRows());

        _game.Click("Leaderboard");
        _game.RunFrames(2);
        Assert.Equal([$"1 {name}"], ShownRows());
        Assert.Contains(
            SoundManager.Instance.SoundsParent.FindAllInChildren<AudioSource>(),
            source => source is { IsPlaying: true, Clip: { } clip } && clip.Name.Contains("MenuClick"));
        _game.Capture("leaderboard-folded");
    }

    [Fact]
    public void Leaving_the_lobby_a_match_or_a_bomb_party_and_playing_again_leaves_nothing_behind()
    {
        var before = Leftovers();

        _game.LoadMatch();
        // Three bots means the lobby is still filling, so leaving here interrupts the making of
        // bots.
        _game.RunUntil(() => _game.Resolve<NpcContainer>().NpcAgents.Count == 3);
        _game.LeaveMatch();

        // By then, what the way back itself started has ended.
        _game.RunFor(10);
        Assert.Empty(ChangedSince(before));

        _game.Click("Play");
        _game.RunUntil(_game.Shows<MatchScreen>);
        _game.RunFor(5);
        _game.LeaveMatch();
        _game.RunFor(10);
        Assert.Empty(ChangedSince(before));

        EnterEvent(GameEventType.BombParty);
        _game.RunUntil(() => _game.FindRunning<BombAreaBody>() is not null);
        _game.LeaveMatch();
        _game.RunFor(30);
        Assert.Empty(ChangedSince(before));

        _game.Click("Play");
        _game.RunUntil(_game.Shows<MatchScreen>);
        var bots = _game.Resolve<NpcContainer>().NpcAgents;
        // Exactly fifteen bots and sixteen players: nobody from the earlier matches is still
        // counted.
        Assert.Equal((15, 16), (bots.Count, _game.Resolve<PlayersContainer>().Count));
        _game.Eliminate(_game.LocalPlayer);
        _game.RunToResult();
        _game.CloseResult();
        _game.RunFor(10);
        Assert.Empty(ChangedSince(before));
    }

    public void Dispose() => _game.Dispose();

    /// <summary>Waits for the event's day, and enters its match against one small rival.</summary>
    private ZeltorPlayer EnterEvent(GameEventType mode)
    {
        var events = _game.Resolve<GameEventsSystem>();
        // At most three days are tried. The events are updated after each step of the clock, and
        // that is awaited, so the condition sees the new day's event.
        for (var day = 0; day < 3 && events.GetFirstEventData()!.GameEventType != mode; day++)
        {
            _game.Time.Advance(TimeSpan.FromDays(1));
            _game.Await<bool>(done => events.UpdateAllEvents(done, needShowHoldOn: false));
        }

        return _game.EnterMatchAgainst([10], mode)[0];
    }

    /// <summary>
    /// Lists every count that differs, up or down, as "name: 1 -&gt; 2". A name missing from the
    /// earlier counts is taken as 0 there.
    /// </summary>
    private string[] ChangedSince(Dictionary<string, int> before) =>
    [
        .. Leftovers().Where(now => now.Value != before.GetValueOrDefault(now.Key))
            .Select(now => $"{now.Key}: {before.GetValueOrDefault(now.Key)} -> {now.Value}"),
    ];

    /// <summary>What may outlive a match: listeners of the game's static events, and the app's routines.</summary>
    private Dictionary<string, int> Leftovers()
    {
        const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        // A private field found by name: renaming it compiles, but then null is returned here and
        // the reading below fails.
        var routines = typeof(Component).GetField("_routines", BindingFlags.Instance | BindingFlags.NonPublic)!;
        // An event declared without accessors of its own has a hidden field of the same name,
        // which holds its listeners. Events without such a field give null and are dropped by
        // OfType. Keys use the short type name, so two types sharing both that and an event name
        // would make ToDictionary throw.
        var leftovers = typeof(BRCallbacksClient).Assembly.GetTypes()
            .SelectMany(type => type.GetEvents(Static).Select(e => type.GetField(e.Name, Static)))
            .OfType<FieldInfo>()
            .ToDictionary(
                field => $"{field.DeclaringType!.Name}.{field.Name}",
                field => (field.GetValue(null) as Delegate)?.GetInvocationList().Length ?? 0);
        foreach (var component in _game.Engine.Scenes.PersistentRoot.FindAllInChildren<Component>())
        {
            var key = $"routines of {component.GetType().Name}";
            // Components of the same type share a key, so their running routines are added up; a
            // component without a list adds 0.
            leftovers[key] = leftovers.GetValueOrDefault(key)
                + ((routines.GetValue(component) as List<Routine>)?.Count(routine => routine.IsRunning) ?? 0);
        }

        return leftovers;
    }

    /// <summary>
    /// Cells that are not running are left out, so the result holds just the visible rows, each as
    /// place and name.
    /// </summary>
    private string[] ShownRows() =>
    [
        .. _game.FindRunning<LeaderboardView>()!.Node.FindAllInChildren<LeaderboadrCell>()
            .Where(cell => cell.IsRunning)
            .Select(cell => $"{cell.PlayerPlace.Text} {cell.PlayerName.Text}"),
    ];
}
