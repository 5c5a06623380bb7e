/*
 * Checks how items look, first by counting the sprites of the pick-ups a match starts with, then
 * by staging scenes in the arena and capturing them as pictures. The second test is one long run:
 * rows of pick-ups, then traps and bullets of two owners, then a drop from its alert to its
 * opening. Its steps share one player and one match, so an added wait or move can shift the later
 * pictures.
 */
using Zeltor.Client;
using Zeltor.Content;
using Zeltor.Contracts;
using Zeltor.Match.Abilities;
using Zeltor.Match.Core;
using Zeltor.Match.View;
using Zeltor.Testing;
using Zuzared.Engine.Drawing;

namespace Zeltor.Game.Tests.Match.Items;

public sealed class ItemLookTests
{
    [Fact]
    public void Every_pick_up_lies_in_the_level_when_the_match_starts_under_a_name_and_a_look_of_its_own()
    {
        using var game = GameDriver.LaunchToMenu();
        var seen = new HashSet<Sprite?>();
        // The handler is set before the match starts, since the pick-ups attach during the start.
        // The set keeps each sprite once, so 28 means 28 different looks.
        PickUpEntity.OnAttached += pickUp => seen.Add(pickUp.Look.Sprite);

        game.EnterMatch();

        Assert.Equal(28, seen.Count);
        Assert.All(ItemContent.InventoryPickUps, pickUp => Assert.NotEqual("NaN", pickUp.InventoryItem.Name));
    }

    [Fact]
    public void Items_show_in_the_arena()
    {
        using var game = GameDriver.LaunchToMenu();
        game.EnterMatch();
        var player = game.LocalPlayer;
        player.Place(Vector2.Zero, mass: 15f);
        game.RunFor(2f);
        // The integer division puts two pick-ups in a column: i = 0 and 1 stand at x = -28.6, i =
        // 2 and 3 at -24.2, with the odd ones lower.
        var pickUps = ItemContent.PassivePickUps.Concat<SpawnableObjectSettings>(ItemContent.InventoryPickUps)
            .Select((pickUp, i) =>
                LevelObjectSpawner.SpawnObject(pickUp, new((i / 2 * 4.4f) - 28.6f, i % 2 == 0 ? -5f : -9.5f)))
            .ToList();
        game.RunFor(0.3f);
        game.Capture("items-pick-ups");
        pickUps.ForEach(LevelObjectSpawner.DestroyObject);

        var enemy = game.AddEnemy(new(-22f, -4f), mass: 15f);
        var three = new AbilityLevelCoefficients { ItemsCount = 3, TimeFactor = 1f, PowerFactor = 1f };
        foreach (var user in (ZeltorPlayer[])[player, enemy])
        {
            ItemContent.SlowTrap[1].InventoryItem.Use(three, user, null, null, null, null);
            ItemContent.SplitTrap[1].InventoryItem.Use(three, user, null, null, null, null);
        }

        game.Resolve<PlayerInventoryServer>().AddItem(player, ItemContent.PushBullet[1].GetInventoryPickUpData());
        LevelObjectSpawner.SpawnObject(ItemContent.Bomb, new(22f, -5f));
        game.Engine.Network.Instantiate(WeaponTemplates.BombArea, null, new(22f, -5f)).Node.LocalScale = new(18f);
        game.RunFor(2f);
        ItemContent.BleedBullet[1].InventoryItem.Use(null, enemy, null, null, null, null);
        player.SetInputs(new(1f, 0.5f));
        ItemContent.PushBullet[1].InventoryItem.Use(null, player, null, null, null, null);
        game.RunFor(0.2f);
        game.Capture("items-weapons");

        Vector2? alert = null;
        // The first marker wins: ??= keeps its centre and ignores later ones.
        game.Resolve<DropSpawnerClient>().OnNeedSpawnDropMarker += (center, _, _) => alert ??= center;
        // The waits below may take over a minute, so the immortality gets a time factor of 3 and
        // is applied before them.
        AbilityContent.Immortal[2].Apply(three with { TimeFactor = 3f }, player);
        game.RunUntil(() => alert is not null, withinSeconds: 65);
        player.Place(alert!.Value + new Vector2(6f, 0f));
        game.RunFor(2f);
        game.Capture("items-drop-alert");

        game.RunUntil(() => game.FindRunning<DropEntity>() is not null, withinSeconds: 12);
        player.Place(game.FindRunning<DropEntity>()!.Node.Position + new Vector2(4.5f, 0f));
        game.RunFor(1.6f);
        game.Capture("items-drop-opening");
        game.RunUntil(() => game.FindRunning<DropEntity>() is null, withinSeconds: 8);
        game.RunFor(0.12f);
        game.Capture("items-drop-opened");

        var earned = game.Resolve<IScoreRewardSystemServer>().GetScoreRewardHistoryForPlayer(player);
        Assert.True(earned[ScoreRewardType.Seeker] > 0);
    }
}
