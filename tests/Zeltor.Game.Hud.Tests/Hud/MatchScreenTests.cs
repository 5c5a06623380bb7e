/*
 * Stages situations in a match and checks what the screen and the arena show of them: layout,
 * stamina, zone warning, drop markers, hints, pop-ups and the item changer; the flight of reward
 * particles is tried at the menu. A test places bodies and items, runs the clock until the
 * interface has answered, then reads nodes, texts and screen rectangles. Captures only keep
 * pictures, and the assertions decide. Nodes sought by name, such as Leaderboard or gear, tie
 * these tests to the layout's names.
 */
using Zeltor.Client;
using Zeltor.Content;
using Zeltor.Game.Tests.Match.Screens;
using Zeltor.Match.Abilities;
using Zeltor.Match.Battle;
using Zeltor.Match.Core;
using Zeltor.Match.View;
using Zeltor.Testing;
using Zuzared.Engine;
using Zuzared.Engine.Audio;
using Zuzared.Engine.Platform;
using Zuzared.Engine.Scenes;

namespace Zeltor.Game.Tests.Match.Hud;

public sealed class MatchScreenTests : HudTest
{
    [Fact]
    public void A_crowded_fight_shows_everything_without_overlap_on_any_screen()
    {
        EnterAs("skin_oracle");
        Game.LocalPlayer.Place(Vector2.Zero, mass: 60f);
        Game.AddEnemy(new Vector2(19, 2), mass: 150f);
        Game.AddEnemy(new Vector2(-17, 7), mass: 40f, "skin_volt");
        Game.AddEnemy(new Vector2(-12, -9), mass: 14f, "skin_pip");
        Game.AddEnemy(new Vector2(6, -11), mass: 25f, "skin_pincer");
        Array.ForEach([ItemContent.Langolier[2], ItemContent.BleedBullet[2]], Give);
        PickUp(ItemContent.Dash[1]);
        PickUp(ItemContent.Magnet[2]);
        Game.Hold(Key.A, 0.1f);
        Game.Press(Key.Space);
        Game.RunFor(6.5f);
        AbilityContent.Slow[1].Apply(coefficients: null, Game.LocalPlayer);
        Game.Press(Key.Digit1);
        Game.RunFor(1f);
        PickUp(ItemContent.SpeedUp[1]);
        // Both notices have to be up before anything is measured, or the layout would be tried
        // without the crowding it is meant to stand.
        Assert.True(Game.Shows("Merge in") && Game.Shows("Slowed"));

        foreach (var (width, height) in new[] { (1280, 720), (1024, 768), (1680, 720) })
        {
            Game.Resize(width, height);
            // Floating numbers fade, so a new one is logged for each window to be in flight when
            // the picture is taken.
            Body.LogMassChange(1f, Body.Position + Vector2.One);
            Game.RunFor(0.15f);
            Game.Capture($"hud-fight-{width}x{height}");
            string[] parts = ["gear", "Effects", "Stick", "Stamina", "Inventory", "Split", "Leaderboard"];
            var areas = parts.Select(part => Game.Engine.UI.ScreenRect(Game.Engine.UI.Find(part)!)).ToList();
            // An area overlaps itself, so exactly one match in the list means that it touches none
            // of the other six.
            Assert.All(areas, area => Assert.Single(areas, area.Overlaps));
            var camera = Game.Engine.Renderer.MainCamera!;
            // Pointers faded out fully are left aside. For the others it is the anchor point of
            // the text that must lie outside the parts, not its whole box.
            Assert.All(
                InArena<UIPickUpTutorialPointer>().FindAll(pointer => pointer.Group.Alpha > 0f),
                pointer => Assert.DoesNotContain(
                    areas,
                    area => area.Contains(camera.WorldToScreen(pointer.TextField.Node.Position))));
            Assert.DoesNotContain(Game.Engine.UI.VisibleLabels(), label => label.Overflows);
        }
    }

    [Fact]
    public void An_attack_drains_the_stamina_panel_and_turns_it_red()
    {
        Game.EnterMatch();
        // Immunity at the start of a match is waited out first, so that it does not stand between
        // the enemy and the attack.
        Game.RunUntil(() => !Game.LocalPlayer.PlayerEffects.IsImmortal);
        var numbers = Screen.StaminaPanel.StaminaNumbersTextLabel;
        var stamina = Game.LocalPlayer.PlayerStaminaSystemClient!;
        Assert.Equal($"{stamina.Max} / {stamina.Max}", numbers.Text);

        Game.AddEnemy(Body.Position + Vector2.One, mass: 60f);
        Game.RunUntil(() => numbers.Text.StartsWith('1'), withinSeconds: 3f);

        // The text's first digit would fit 1, 10 to 19 or 100 and more alike, so the value itself
        // is held to the low range.
        Assert.InRange(stamina.Current, 1f, 20f);
        Assert.NotEqual(Color.White, numbers.Color);
        Game.Capture("hud-attack");
    }

    [Fact]
    public void The_zone_pulses_the_whole_width_with_a_sound_that_ends_on_leaving()
    {
        Game.EnterMatch();
        Game.Resize(1920, 1080);
        var flash = OnScreen<PlayerDamageSignalizationSystemClient>()[0].HudImage;
        var zone = Game.Resolve<BRZoneManagerServer>();
        Game.LocalPlayer.Place(new Vector2(190, 190), mass: 80f);
        Game.RunUntil(() => flash.Alpha > 0.95f, withinSeconds: 120f);
        // Moves the player to a spot 6 units beyond the rim on the diagonal, wherever the zone has
        // got to: a radius of 50 would put them 56 from its centre, still in danger.
        Game.LocalPlayer.Place(zone.CurrentCenter + (Vector2.One.Normalized() * (zone.CurrentRadius + 6f)));
        Game.RunFor(2f);
        Assert.Equal(1920f, Game.Engine.UI.ScreenRect(flash.Node).Size.X, 0.5f);
        Assert.True(IsWarningPlaying());
        Game.CaptureAtEveryAspect("hud-zone-damage");

        // The match is left with the warning still playing, so it is the leaving that has to
        // silence it.
        Game.LeaveMatch();
        Game.RunFor(2f);

        Assert.False(IsWarningPlaying());
    }

    [Fact]
    public void A_marker_leads_to_a_drop_and_counts_down_and_opening_it_ends_the_pointers()
    {
        Game.EnterMatch();
        // A drop may take up to 60 seconds to be announced, and the player has to live through the
        // wait.
        Game.LocalPlayer.PlayerEffects.SetImmortalWithHand(1);
        var zone = Vector2.Zero;
        // Subscribed before the wait, as the event that brings the marker is also what tells the
        // drop's centre.
        Game.Resolve<DropSpawnerClient>().OnNeedSpawnDropMarker += (center, _, _) => zone = center;
        Game.RunUntil(() => Game.Shows<ItemMarker>(), withinSeconds: 60f);
        var marker = Game.FindRunning<ItemMarker>()!;
        var counted = new List<string> { marker.TimerText.Text };

        // Standing 24 units to the left of the drop puts it out of view to the right, so the
        // marker should point at angle 0 and sit near the right edge.
        Game.LocalPlayer.Place(zone - new Vector2(24, 0));
        Count(seconds: 3f);
        Assert.Equal(0f, Scalar.DeltaAngle(0f, marker.Node.LocalRotation), 2f);
        Assert.True(Game.CenterOf(marker.Node).X > 1000f && marker.DisableObject.IsActive);
        Game.CaptureAtEveryAspect("hud-drop-marker");
        Game.LocalPlayer.Place(zone);
        Count(seconds: 2f);
        Assert.False(marker.DisableObject.IsActive);
        Count(seconds: 3.5f);
        // The text is read four times a second and Distinct keeps first appearances in order, so
        // each number must come once, going down. The three counts add up to 8.5 seconds, just
        // past the 8 that the marker begins with, so it must be gone by then.
        Assert.Equal(["8", "7", "6", "5", "4", "3", "2", "1"], counted.Distinct());
        Assert.True(marker.IsDestroyed);

        Game.RunUntil(() => InArena<DropEntity>().Count > 0);
        // The player has to stand next to the drop to open it, so they are put one unit from it.
        Game.LocalPlayer.Place(InArena<DropEntity>()[0].Node.Position + Vector2.UnitX);
        Game.RunFor(1f);
        Game.CaptureAtEveryAspect("hud-drop-opening");
        Game.RunUntil(() => InArena<DropEntity>().Count == 0, withinSeconds: 10f);
        Game.RunUntil(() => Game.Shows<PushupCellView>(), withinSeconds: 1f);
        Game.RunFor(3f);
        Assert.False(UITutorialPointerManager.ShouldCreateDropPointer());
        Assert.Empty(OnScreen<PushupCellView>());

        void Count(float seconds)
        {
            // A step of 0.25 is exact in a float, so the loop makes no stray extra round: 3
            // seconds take 12 steps and 3.5 take 14.
            for (var time = 0f; time < seconds; time += 0.25f)
            {
                Game.RunFor(0.25f);
                counted.Add(marker.TimerText.Text);
            }
        }
    }

    [Fact]
    public void A_marker_towards_the_leaderboard_keeps_clear_of_it()
    {
        Game.EnterMatch();
        Game.LocalPlayer.PlayerEffects.SetImmortalWithHand(1);

        // Rivals far off in the corners fill the leaderboard to its full height.
        foreach (var corner in new Vector2[] { new(-180, -180), new(180, -180), new(-180, 180), new(180, 180) })
        {
            Game.AddEnemy(corner, mass: 30f);
        }

        var zone = Vector2.Zero;
        Game.Resolve<DropSpawnerClient>().OnNeedSpawnDropMarker += (center, _, _) => zone = center;
        Game.RunUntil(() => Game.Shows<ItemMarker>(), withinSeconds: 60f);
        // From 40 left of and 40 below the drop, the marker is drawn towards the leaderboard's
        // corner, where the two could meet.
        Game.LocalPlayer.Place(zone - new Vector2(40, 40));
        Game.RunFor(0.5f);

        var marker = Game.FindRunning<ItemMarker>()!;
        var leaderboard = Game.Engine.UI.ScreenRect(Game.Engine.UI.Find("Leaderboard")!);
        Assert.True(marker.DisableObject.IsActive);
        Assert.False(Game.Engine.UI.ScreenRect(marker.Node).Overlaps(leaderboard));
        Game.Capture("hud-drop-marker-corner");
    }

    [Fact]
    public void Hints_go_once_they_are_followed_and_stay_away_from_the_fourth_match_on()
    {
        Game.EnterMatch();
        Assert.True(Game.Shows("SteeringHint"));
        Assert.Equal(["Hide while small", "Pick up"], Pointers());

        Game.Hold(Key.W, 0.1f);
        PickUp(ItemContent.Dash[1]);
        Assert.False(Game.Shows("SteeringHint"));
        Assert.Equal(["Hide while small"], Pointers());

        Game.LeaveMatch();
        Game.Restart();
        Game.RunToMenu();
        // One match has been played; these two calls stand for the second and third, so that the
        // next one entered is the fourth.
        GamePrefs.IncrementNumberOfGamesStarted();
        GamePrefs.IncrementNumberOfGamesStarted();
        Game.EnterMatch();
        Assert.False(Game.Shows("SteeringHint"));
        Assert.Empty(Pointers());

        // Many pointers may carry the same words, so they are reduced to distinct texts, sorted to
        // make the comparison independent of scene order.
        IEnumerable<string> Pointers() =>
            InArena<UIPickUpTutorialPointer>().Select(pointer => pointer.TextField.Text).Distinct().Order();
    }

    /// <summary>
    /// A pick-up in view keeps its pointer faded while the countdown's words are over the arena, and the pointer
    /// reads once they have gone.
    /// </summary>
    [Fact]
    public void A_pointer_waits_for_the_countdown_words_and_reads_after_them()
    {
        // The match is loaded but not yet entered, as the countdown's words must still be ahead.
        Game.LoadMatch();
        Game.CallOffBots();
        Game.RunUntil(() => Game.Shows("Be the last cell alive"), withinSeconds: 60);
        LevelObjectSpawner.SpawnObject(ItemContent.Dash[1], Body.Position + new Vector2(10f, 4f));
        Game.RunFor(0.5f);
        // Other items may have pointers too; the one nearest the body is taken for the item just
        // spawned about 10.8 units away.
        var pointer = InArena<UIPickUpTutorialPointer>().MinBy(pointer => Vector2.Distance(pointer.Node.Position, Body.Position))!;
        Assert.True(Game.Shows("Be the last cell alive"));
        Assert.Equal(0f, pointer.Group.Alpha);

        // The joystick's appearance serves as the sign that the countdown is over and play has
        // begun.
        Game.RunUntil(() => Game.FindRunning<Joystick>() is not null, withinSeconds: 30);
        Game.RunUntil(() => pointer.Group.Alpha > 0f, withinSeconds: 2);
        Game.Capture("hud-pointer-after-countdown");
    }

    [Fact]
    public void A_pointer_reads_over_a_cell_that_swims_across_it()
    {
        Game.EnterMatch();
        var pointer = InArena<UIPickUpTutorialPointer>().First(pointer => pointer.TextField.Text == "Hide while small");
        var body = Game.LocalPlayer.Place(pointer.TextField.Node.Position, mass: 900f);
        foreach (var (width, height) in new[] { (1280, 720), (1024, 768), (2560, 1080) })
        {
            Game.Resize(width, height);
            Game.RunFor(0.5f);
            Game.Capture($"hint-over-a-cell-{width}x{height}");
        }

        // The drawing order of a body is asked for by its size, so the pointer is compared with
        // the order of this very cell of mass 900.
        Assert.True(pointer.Group.SortingOrder > BodyRenderer.OrderOf(body.Size), "The cell covers the pointer.");
    }

    [Fact]
    public void No_pointer_shows_over_the_result_while_the_arena_goes_on_behind_it()
    {
        Game.EnterMatch();
        Game.AddEnemy(new Vector2(30, 0), mass: 20);
        // Makes sure that a pointer was there to begin with, or finding none later would prove
        // nothing.
        Assert.Contains(InArena<UIPickUpTutorialPointer>(), pointer => pointer.TextField.Text == "Hide while small");

        Game.Eliminate(Game.LocalPlayer);
        Game.RunUntil(() => Game.Shows<PostMatchScreen>());
        Game.RunFor(0.3f);
        Game.Capture("result-over-a-first-match");

        foreach (var step in (string[])["as the result comes", "while the arena goes on"])
        {
            Assert.True(InArena<UIPickUpTutorialPointer>().Count == 0, step);
            Game.RunFor(3f);
        }
    }

    [Fact]
    public void The_newest_pop_up_replaces_the_last_and_the_ping_follows_its_thresholds()
    {
        Game.EnterMatch();
        Game.RunFor(2f);
        Screen.PushupsView.ShowPushup("First", Icons.Star);
        Screen.PushupsView.ShowPushup("Second", Icons.Star);
        Game.RunFor(0.5f);
        Screen.PushupsView.ShowScoreReward(new ScoreReward(ScoreRewardType.Hunter, 3));
        Game.RunFor(0.5f);
        // Three pop-ups came within about a second, and Single fails if any earlier one is still
        // on the screen beside the last.
        Assert.Equal("Hunter", Assert.Single(OnScreen<PushupCellView>()).ScoreRewardNameTextLabel.Text);

        // The values stand on both sides of a threshold: 99.9 is still Good, while 100 itself
        // already counts as SoSo.
        float[] pings = [99.9f, 100f, 250f];
        Assert.Equal(PingConnectionState.Good, Game.FindRunning<PingCounterView>()!.CurrentPingConnectionState);
        Assert.Equal(
            [PingConnectionState.Good, PingConnectionState.SoSo, PingConnectionState.BadConnection],
            pings.Select(Game.Resolve<PingCounterViewSettings>().GetPingConnectionState));
    }

    [Fact]
    public void The_item_changer_spreads_its_cells_around_the_body_and_takes_them_back()
    {
        Game.EnterMatch();
        var view = ItemChangerLayout.Build();
        Screen.Node.AddChild(view.Node);
        var holder = Game.Resolve<PlayerBodyItemHolderClient>();
        using var controller = new ItemChangerViewController(view, holder, Game.Engine.Renderer.MainCamera!);
        controller.Prepare();
        holder.AddBody(Body);
        int? clicked = null;
        view.OnBufferedCellClicked += index => clicked = index;

        // Five cells are offered and three stay, 1, 2 and 4: both -1 and 5 are turned away. Slot 0
        // is then the lowest one free.
        Array.ForEach([-1, 1, 2, 4, 5], index => view.AddBufferCell(new(index, Icons.Star, index, $"Item {index}")));
        Game.RunFor(1f);
        Game.Capture("hud-item-changer");
        var cells = OnScreen<ItemChangerBufferCell>();
        Assert.Equal(3, cells.Count);
        // Three cells share the circle, 360 / 3 = 120 degrees apart. A fourth would make the
        // spacing 90, and its place, three quarters round from the first, reads as -90.
        Assert.Equal(120f, Turn(cells[0], cells[1]), 0.1f);
        Assert.Equal(0, view.GetEmptyIndex());
        Assert.Equal(-90f, Scalar.DeltaAngle(cells[0].Node.LocalPosition.Angle(), view.GetNewPosition().Angle()), 0.1f);
        // Cell 4 wears the same background as cell 2, so the higher index brings no sprite of its
        // own.
        Assert.Equal(
            [Game.Resolve<UISettings>().InventoryLevel1Sprite, view.GetCellBackgroundSprite(2), view.GetCellBackgroundSprite(2)],
            cells.Select(cell => cell.BackgroundImage.Sprite));
        Game.Click(cells[2].Node);
        Assert.Equal(4, clicked);

        view.RemoveBufferCell(2);
        Game.RunFor(0.5f);
        Assert.True(cells[1].IsDestroyed);
        // Two cells are left and move to opposite sides; the absolute value is taken because a
        // half turn may come out as 180 or -180.
        Assert.Equal(180f, MathF.Abs(Turn(cells[0], cells[2])), 0.1f);

        static float Turn(Component from, Component to) =>
            Scalar.DeltaAngle(from.Node.LocalPosition.Angle(), to.Node.LocalPosition.Angle());
    }

    [Fact]
    public void Two_flights_of_reward_particles_can_overlap()
    {
        var particles = RewardParticles.Of(Icons.Materia);
        var (from, to) = (Game.Engine.UI.Find("Play")!.Rect(), Game.Engine.UI.Find("gear")!.Rect());
        from.Node.AddChild(particles.Node);
        var (arrived, ended) = (0, 0);
        particles.OnParticleRichEnd += () => arrived++;

        particles.StartAnimation(40, from, to).OnComplete(() => ended++);
        Game.RunFor(0.2f);
        // Starts while the first flight is still in the air, and names no target of its own.
        particles.StartAnimation(10, from);
        Game.RunUntil(() => !particles.IsFlying);

        // Fewer particles arrive than the 50 asked for. The completion handler is attached once,
        // on the first flight, yet runs twice over the two.
        Assert.Equal((25, 2), (arrived, ended));
        // Spent particles stay as inactive children rather than being destroyed.
        Assert.All(particles.Node.Children, particle => Assert.False(particle.IsActive));
    }

    /// <summary>
    /// Searches the sources under the sound manager and knows the warning by its clip's name, so
    /// renaming that clip would make this answer false; a source without a clip is passed over.
    /// </summary>
    private static bool IsWarningPlaying() => SoundManager.Instance.SoundsParent.FindAllInChildren<AudioSource>()
        .Exists(source => source is { IsPlaying: true, Clip: { } clip } && clip.Name.Contains("InDangerZone"));
}
