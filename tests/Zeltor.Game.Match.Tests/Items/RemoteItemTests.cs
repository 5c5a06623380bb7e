/*
 * Checks that a remote client sees what the host does with items and can use its own through the
 * host. Host and client run side by side in one process: the test acts on the arena and then runs
 * the client until its own scene shows the result. The order of the waits matters, as a later
 * count, such as two traps, builds on an earlier one.
 */
using Zeltor.Content;
using Zeltor.Game.Tests.Match.Core;
using Zeltor.Match.Abilities;
using Zeltor.Match.Core;
using Zeltor.Match.View;
using Zeltor.Net;
using Zuzared.Engine.Networking;

namespace Zeltor.Game.Tests.Match.Items;

public sealed class RemoteItemTests
{
    [Fact]
    public void A_remote_client_sees_items_in_the_arena_and_uses_its_own_through_the_host()
    {
        using var arena = new EmptyArena(isNetworked: true);
        using var client = new RemoteClient(arena);
        arena.Game.AllowError("Some params is null!");
        arena.Get<PlayerInventoryServer>().Prepare();
        var human = arena.CreatePlayer("Human", arena.Engine.Network.Connections[0]);
        human.PlayerData.SetCameraParameters(aspectRatio: 2f, borderInUnits: 1f);
        human.PlayerEffects.SetAdditionalInventorySlotsCount(1);
        var body = arena.AddBody(human, mass: 10f);
        var enemy = arena.AddBot(mass: 10f, x: -20f);
        LevelObjectSpawner.SpawnObject(ItemContent.SlowTrap[2], new(12f, 0f));
        LevelObjectSpawner.SpawnObject(arena.Get<GlobalDropSettings>(), new(0f, -12f));
        client.RunUntil(() => Seen<PickUpEntity>().Count == 1 && Seen<DropEntity>().Count == 1);
        var own = client.Players.GetLocalPlayer()!;
        // The client side of the inventory is set up by hand before the item is taken, since cell
        // 0 is read through it below.
        own.SetupPlayerInventoryClient(new UISettings().ButtonClickDelay);

        body.SetPosition(new(12f, 0f));
        client.RunUntil(() => Seen<PickUpDestroyAnimation>().Count == 1);
        client.RunUntil(() => own.PlayerInventoryClient!.GetInventoryDataClientForCell(0)?.ItemLevel == 2);

        // The mirror sends through the process's one game, which here is the host.
        own.Network.CreateEvent<OnClientUsedItem>(GlobalTargets.OnlyServer, Reliability.ReliableOrdered, null).Send();
        client.RunUntil(() => Seen<TrapBody>().Count == 1);
        ItemContent.SlowTrap[1].InventoryItem.Use(null, enemy, null, null, null, null);
        ItemContent.PushBullet[1].InventoryItem.Use(null, enemy, null, null, null, null);
        // The list pattern asks for exactly one bullet, with an area of about 1.5 on the client.
        client.RunUntil(() => Seen<BulletBody>() is [{ Area: > 1.4f and < 1.6f }]);
        client.RunUntil(() => Seen<TrapBody>().Count == 2 && Seen<PickUpDestroyAnimation>().Count == 0);

        var looks = WeaponTemplates.TrapLooks();
        Assert.Equal(
            [looks.SlowTrapFriendlySprite, looks.SlowTrapEnemySprite],
            Seen<TrapBody>().Select(trap => trap.TrapSpriteRenderer.Sprite));

        // Only the foe's trap sends out rings, which swell and fade as no pick-up does.
        Assert.Equal([false, true], Seen<TrapBody>().Select(trap => trap.Warning!.IsActiveInScene));
        var ring = Seen<TrapBody>()[1].Warning!;
        // The extremes start at the far ends, so the first frame replaces both. The lambda then
        // samples 60 frames before it returns true.
        var (smallest, largest, frames) = (float.MaxValue, 0f, 0);
        client.RunUntil(() =>
        {
            (smallest, largest) = (MathF.Min(smallest, ring.LocalScale.X), MathF.Max(largest, ring.LocalScale.X));
            return ++frames == 60;
        });

        Assert.True(largest - smallest > 0.4f, $"The ring only grows from {smallest} to {largest}.");

        // Searches the client's scene, not the host's, so a hit shows that the object has crossed
        // over.
        List<T> Seen<T>()
            where T : class => client.Scene.FindAllInChildren<T>();
    }
}
