/*
 * Keeps a list of running openings, each with its own countdown. OpenDrop adds one and RemoveDrop
 * cancels one, and both tell the player's client when an event can be made. Tick counts them down
 * and hands those that run out to Finish, which releases the items, credits a player and opens the
 * drop.
 */
using Zeltor.Analytics.ClickHouse;
using Zeltor.Match.Battle;

namespace Zeltor.Match.Abilities;

/// <summary>Times the openings of supply drops, releases their items and rewards the opener.</summary>
public sealed class DropOpenerServer(
    IScoreRewardSystemServer scoreRewardSystemServer,
    IGameStatistics gameStatistics,
    CHGameStatisticSystem chGameStatisticSystem,
    GameEngine engine) : ITickable
{
    private const float MaxPercent = 100f;

    private readonly List<DropToOpen> _dropsToOpen = [];

    /// <summary>The player's first body has reached the drop.</summary>
    public void OpenDrop(ZeltorPlayer player, IDropCollisionObject drop)
    {
        // An open time of 3 seconds with a player factor of 0.5 gives 1.5 seconds.
        var seconds = drop.GlobalDropSettings.ConcreteDropInfo.OpenTime * player.PlayerEffects.DropOpenTimeFactor;
        // Added before the event is made, so the opening is timed even if no event comes back.
        _dropsToOpen.Add(new DropToOpen(drop) { Time = seconds });
        if (NetEventHelper.CreateSelfIfConnectionIsNull<DropStartOpenningEvent>(player, Reliability.ReliableOrdered)
            is { } start)
        {
            start.OpenTime = seconds;
            start.DropEntity = drop.Entity;
            start.Send();
        }
    }

    /// <summary>The player's last body has left the drop. The latest opening ends, whoever began it.</summary>
    public void RemoveDrop(ZeltorPlayer player, IDropCollisionObject drop)
    {
        var index = _dropsToOpen.FindLastIndex(opening => opening.DropCollision == drop);
        // An opening whose drop is already detached stays in the list; Tick runs it out and Finish
        // then ignores it.
        if (index < 0 || !drop.Entity.IsAttached)
        {
            return;
        }

        _dropsToOpen.RemoveAt(index);
        if (NetEventHelper.CreateSelfIfConnectionIsNull<DropStopOpenningEvent>(player, Reliability.ReliableOrdered)
            is { } stop)
        {
            stop.Entity = drop.Entity;
            stop.Send();
        }
    }

    public void Tick()
    {
        // Runs backwards so that removing an entry does not shift those still to be visited.
        for (var i = _dropsToOpen.Count - 1; i >= 0; i--)
        {
            var opening = _dropsToOpen[i];
            opening.Time -= engine.Clock.DeltaTime;
            if (opening.Time < 0f)
            {
                _dropsToOpen.RemoveAt(i);
                Finish(opening.DropCollision);
            }
        }
    }

    private static void ReleaseItem(IDropCollisionObject drop, Vector2 offset)
    {
        if (drop.GlobalDropSettings.GetRandomDropObject() is { } item)
        {
            LevelObjectSpawner.SpawnObject(item, drop.Position + offset);
        }
        else
        {
            GameLogger.Error("Can't get random object in drop");
        }
    }

    private void Finish(IDropCollisionObject drop)
    {
        // The drop may have gone while the countdown ran, for example when its life time ended or
        // another opening finished first.
        if (!drop.Entity.IsAttached)
        {
            return;
        }

        // Items go out before Open despawns the drop, because they are placed from its position.
        ReleaseItems(drop);
        // Credit goes to the player first in the drop's order of arrival, who need not have begun
        // this opening. With nobody on it, the items are still released.
        if (drop.GetPlayerIdWhoOpenedDrop() is { } playerId)
        {
            scoreRewardSystemServer.SendScoreReward(playerId, ScoreRewardType.Seeker);
            gameStatistics.SetPlayerCollectDrop(playerId);
            chGameStatisticSystem.SetPlayerDropOpened(playerId);
        }

        drop.Open();
    }

    private void ReleaseItems(IDropCollisionObject drop)
    {
        var settings = drop.GlobalDropSettings;
        // The roll must fall below the chance: at 25 about one drop in four gives two items, and
        // at 0 none does.
        if (engine.Random.Range(0f, MaxPercent) < settings.ConcreteDropInfo.ChanceDoubleDropItemSpawn)
        {
            // Each call makes its own draw. The opposite offsets put the items on either side of
            // the drop's centre.
            ReleaseItem(drop, -settings.DoublePositionOffsetBetweenPick);
            ReleaseItem(drop, settings.DoublePositionOffsetBetweenPick);
        }
        else
        {
            ReleaseItem(drop, Vector2.Zero);
        }
    }

    /// <summary>
    /// A class, so that Tick can lower the time of the listed entry in place.
    /// </summary>
    private sealed class DropToOpen(IDropCollisionObject drop)
    {
        public IDropCollisionObject DropCollision => drop;

        /// <summary>Seconds left.</summary>
        public float Time { get; set; }
    }
}
