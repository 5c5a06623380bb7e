/*
 * Runs players through an EmptyArena to check how ids are handed out, that timers stop when a
 * player leaves, and what a remote client is told. The first two tests look at server objects
 * alone. The last has two sides: arena.Game advances the server, and client.RunUntil waits until
 * the replicated state has arrived. Destroying the player's entity through the network stands for
 * leaving.
 */
using Zeltor.Content;
using Zeltor.Contracts;
using Zeltor.Match.Core;
using Zeltor.Net;
using Zuzared.Engine;
using Zuzared.Engine.Injection;
using Zuzared.Engine.Networking;
using Zuzared.Engine.Scenes;

namespace Zeltor.Game.Tests.Match.Core;

public sealed class PlayerTests
{
    [Fact]
    public void Ids_count_up_and_then_take_the_lowest_that_is_free()
    {
        using var arena = new EmptyArena();
        var players = Enumerable.Range(0, 30).Select(_ => arena.CreatePlayer("Player")).ToArray();
        Assert.Equal(Enumerable.Range(0, 30), players.Select(player => player.UserData.Id));
        Assert.Throws<InvalidOperationException>(() => arena.CreatePlayer("One too many"));

        // The higher id is freed first, so handing back the first freed id would give 12 and not
        // the expected 5.
        arena.Engine.Network.Destroy(players[12].Entity);
        arena.Engine.Network.Destroy(players[5].Entity);
        var newcomer = arena.CreatePlayer("Newcomer");
        arena.Game.RunFrames(2);

        Assert.Same(newcomer, arena.Get<PlayersContainer>().GetPlayer(5));
    }

    [Fact]
    public void A_player_who_leaves_in_the_middle_of_a_refill_and_a_countdown_is_no_longer_written_to()
    {
        using var arena = new EmptyArena();
        var player = arena.AddBot(50f);
        player.PlayerStaminaSystemServer!.ApplyDamage(arena.AddBot(50f, x: 100f));
        arena.Get<BodySplitterServer>().BodiesBinaryFission(player, Vector2.UnitX, 1f);
        arena.Game.RunFor(2f);
        // Taken two seconds in, so a refill or countdown that outlived the player would change one
        // of these values during the next three seconds.
        var before = (player.State.StaminaData.Current, player.State.MergeTime);

        arena.Engine.Network.Destroy(player.Entity);
        arena.Game.RunFor(3f);

        Assert.Equal(before, (player.State.StaminaData.Current, player.State.MergeTime));
    }

    [Fact]
    public void A_remote_client_gets_its_own_player_and_the_enemies_in_sight_without_their_secrets()
    {
        using var arena = new EmptyArena(isNetworked: true);
        using var client = new RemoteClient(arena);
        var human = arena.CreatePlayer("Human", arena.Engine.Network.Connections[0]);
        human.PlayerData.SetCameraParameters(aspectRatio: 2f, borderInUnits: 1f);
        var body = arena.AddBody(human, MathF.PI, x: 100f);
        var (near, far) = (arena.AddBot(50f, x: 125f), arena.AddBot(50f, x: -200f));
        arena.Game.RunFor(2f);

        body.ChangeSizeArea(MathF.PI);
        // The body starts at mass π and gains another π, so only the updated mass of 2π, about
        // 6.28, passes 6.
        client.RunUntil(() => client.Players.GetLocalPlayer()?.CalculatePlayerMass() > 6f);
        client.RunUntil(() => client.Players.GetPlayer(near.UserData.Id)?.Bodies().Count == 1);

        var (own, enemy) = (client.Players.GetLocalPlayer()!, client.Players.GetPlayer(near.UserData.Id)!);
        Assert.Equal(3f * MathF.Sqrt(2f), body.Size, 3);
        Assert.True(own.Body().IsLocal);
        Assert.Equal(100f, own.Body().Position.X, 1);
        Assert.Equal(("uid", "", ""), (own.UserData.UserUid, enemy.UserData.UserUid, enemy.UserData.SessionUid));
        Assert.Null(client.Players.GetPlayer(far.UserData.Id));

        // The replica has to be picked up before the kill, because the enemy's body list is empty
        // afterwards.
        var replica = enemy.Body();
        arena.Get<IBodyDestroyer>().DestroyEnemyBody(near.Body(), human);
        arena.Game.RunFrames(5);
        client.RunUntil(() => enemy.Bodies().Count == 0);
        Assert.True(replica.Entity.IsAttached, "The kill should arrive before the body's entity goes.");
    }
}
