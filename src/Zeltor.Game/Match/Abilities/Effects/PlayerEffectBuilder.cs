/*
 * Takes requests for effects, decides whether each runs, waits, extends another or is refused, and
 * ticks what runs. CreateEffect builds the effect, TryPlace settles its place and Run starts it.
 * _allEffects lists the running effects of all players, while each player's container holds the
 * same ones plus those that wait; Run and TryUnlist change both together. Completing an effect
 * only undoes its change: RetireIfCompleted takes it off the lists later, in Tick or when another
 * of its kind arrives, and starts the one that waited.
 */
using Zeltor.Match.Hosting;

namespace Zeltor.Match.Abilities;

/// <summary>
/// Turns passive abilities into running effects. Of one kind, the same level extends what runs, a higher one replaces
/// it, and a lower one waits for it.
/// </summary>
public sealed class PlayerEffectBuilder : IPlayerEffectBuilder, ITickable
{
    public const string Tag = nameof(PlayerEffectBuilder);

    private readonly AbilitiesContainer _abilities;
    private readonly PlayersContainer _playersContainer;
    private readonly CoroutineHandler _routines;
    private readonly Clock _clock;
    private readonly List<PlayerEffectInfo> _allEffects = [];
    /// <summary>
    /// A copy of _allEffects for the length of one Tick, kept as a field to reuse its memory.
    /// </summary>
    private readonly List<PlayerEffectInfo> _ticking = [];
    private bool _isStarted;

    public PlayerEffectBuilder(
        AbilitiesContainer abilities,
        PlayersContainer playersContainer,
        IExitGameSystemServer exitGameSystemServer,
        CoroutineHandler routines,
        Clock clock)
    {
        _abilities = abilities;
        _playersContainer = playersContainer;
        _routines = routines;
        _clock = clock;
        exitGameSystemServer.OnPlayerExitGame += ExitGameSystemServer_OnPlayerExitGame;
        playersContainer.OnPlayerRemoved += PlayersContainer_OnPlayerRemoved;
    }

    public void Start() => _isStarted = true;

    public void Terminate()
    {
        _isStarted = false;
        // Drops the entries without completing them, so their changes to players are not undone
        // here.
        _allEffects.Clear();
    }

    public void Tick()
    {
        if (!_isStarted)
        {
            return;
        }

        // An ending effect may start others, which first tick in the next frame.
        _ticking.AddRange(_allEffects);
        try
        {
            foreach (var running in _ticking)
            {
                running.Info.Effect.Tick(_clock.DeltaTime);
                // Also catches effects that were completed outside Tick, by a stop signal, a touch
                // or the player's exit.
                RetireIfCompleted(running);
            }
        }
        finally
        {
            _ticking.Clear();
        }
    }

    public void CreateEffect(ApplyEffectSignalBase signal)
    {
        if ((signal.TargetPlayer ?? GetOwner(signal.TargetObject)) is not { Entity.IsAttached: true } player)
        {
            return;
        }

        if (player.PlayerEffectsDataContainerServer is not { } effects)
        {
            GameLogger.Error(
                $"PlayerEffectBuilder, CreateEffectFromInfo: Player {player.UserData.Name}"
                + " not initialized with 'PlayerEffectsDataContainerServer'");
            return;
        }

        if (Build(signal, player) is not { } info)
        {
            return;
        }

        var arrival = new PlayerEffectInfo(player, effects, info);
        if (TryPlace(arrival))
        {
            signal.SuccessUseCallback?.Invoke(
                new UsePassiveAbilityEventArgs(arrival.Info.Duration, signal.PassiveAbility.IsPassive));

            // Only now: a touch can end the effect at once, and its user must hear of the start before the end.
            OfferContacts(arrival);
        }
    }

    public void CreateEffectWithDelay(ApplyEffectsWithDelaySignal signal) => _routines.ExecuteNextFrame(() =>
        CreateEffect(new(signal.PassiveAbility, signal.AbilityLevelCoefficients, signal.TargetPlayer)));

    public void StopEffect(StopEffectSignal signal)
    {
        var running = signal.Player.PlayerEffectsDataContainerServer?.GetEffectInfo(signal.PassiveAbility);
        running?.Effect.CompleteImmediately();
    }

    /// <summary>
    /// An item's effect keeps its plain duration. A passive one is scaled by the player's factor
    /// for its sort: 10 seconds at a positive factor of 1.5 become 15.
    /// </summary>
    private static float GetTimeFactor(PassiveAbility ability, PlayerEffects effects) => ability switch
    {
        { IsPassive: false } => 1f,
        { IsDebuff: true } => effects.NegativeEffectsTimeFactor,
        _ => effects.PositiveEffectsTimeFactor,
    };

    /// <summary>
    /// Keeps at most one waiting effect per kind; a further arrival lengthens that one instead of
    /// joining the list.
    /// </summary>
    private static void Queue(PlayerEffectsDataContainerServer effects, EffectInfo info)
    {
        if (effects.GetWaitingEffectInfo(info.Ability) is { } waiting)
        {
            waiting.Effect.AddDuration(waiting.Duration);
            effects.SayEffectAdded(waiting, isEffectActive: false);
        }
        else
        {
            effects.AddWaitingEffect(info);
        }
    }

    private ZeltorPlayer? GetOwner(Node? target) =>
        PlayerBodyUtility.GetPlayerBody(target) is { } body ? _playersContainer.GetPlayer(body.PlayerId) : null;

    private EffectInfo? Build(ApplyEffectSignalBase signal, ZeltorPlayer player)
    {
        var ability = signal.PassiveAbility;
        if (ability.GetEffect(signal.AbilityLevelCoefficients, player) is not { } effect)
        {
            GameLogger.Error("PlayerEffectBuilder: GetEffect NullReferenceException");
            return null;
        }

        var duration = effect.DefaultDuration * GetTimeFactor(ability, player.PlayerEffects);
        // The countdown may be extended later, while the Duration in the record stays as granted.
        effect.SetDuration(duration);
        effect.OnComplete(signal.CompleteEffectCallback);
        return new EffectInfo(effect, ability, _abilities.GetPassiveAbilityLocalId(ability), duration);
    }

    private bool TryPlace(PlayerEffectInfo arrival)
    {
        var (effects, ability) = (arrival.Effects, arrival.Info.Ability);
        // These run at once beside others of their kind, with no check for a slot.
        if (ability is { IsSpecial: true } or { IsPassive: true, NeedQueue: false })
        {
            Run(arrival);
            return true;
        }

        // One that was stopped in this frame is still listed, and time added to it would be lost.
        if (effects.GetEffectInfo(ability) is { } listed)
        {
            RetireIfCompleted(arrival with { Info = listed });
        }

        if (effects.LacksSlotFor(ability) || effects.IsActiveEffectAlreadyInUse(ability))
        {
            // The effect that was built is dropped without having started, and no callback runs.
            return false;
        }

        // Looked up again, because the retirement above may have removed the listed effect or put
        // a waiting one in its place.
        if (effects.GetEffectInfo(ability) is { } head)
        {
            Join(arrival, head);
        }
        else
        {
            Run(arrival);
        }

        return true;
    }

    /// <summary>
    /// Against a running level 2, an arriving level 1 waits, a level 2 of 8 seconds adds 8 to the
    /// countdown, and a level 3 takes over.
    /// </summary>
    private void Join(PlayerEffectInfo arrival, EffectInfo head)
    {
        var (effects, info) = (arrival.Effects, arrival.Info);
        if (info.Effect.Level < head.Effect.Level)
        {
            Queue(effects, info);
        }
        else if (info.Effect.Level == head.Effect.Level)
        {
            head.Effect.AddDuration(info.Duration);
            effects.SayEffectAdded(info, isEffectActive: true);
        }
        else
        {
            // Unlisted before it completes, so that a later RetireIfCompleted finds nothing to
            // remove and does not start the waiting effect beside the new one.
            TryUnlist(arrival with { Info = head });
            head.Effect.CompleteImmediately();
            Run(arrival);
        }
    }

    private void Run(PlayerEffectInfo starting)
    {
        // Recorded before anything else, so that PlayerEffectApplierServer finds the effect for a
        // body attached later. The bodies present now are served by the loop below.
        starting.Effects.AddEffectWithUpdateMask(starting.Info);
        _allEffects.Add(starting);
        foreach (var body in starting.Player.PlayerBodyContainer.Bodies)
        {
            starting.Info.Effect.ApplyEffectServer(body);
        }

        starting.Info.Effect.Activate();
    }

    private void OfferContacts(PlayerEffectInfo running)
    {
        // The success callback runs before this and may have led to the effect being replaced.
        // Contacts added after TryUnlist would stay in the container.
        if (running.Info.Effect is ICollidebleEffect collidable && _allEffects.Contains(running))
        {
            running.Effects.AddCollidebleEffect(collidable);
        }
    }

    private void RetireIfCompleted(PlayerEffectInfo running)
    {
        var (effects, ability) = (running.Effects, running.Info.Ability);
        // The order matters: TryUnlist succeeds once per listed effect, so the waiting one is
        // started once, and only if nothing else of the kind runs. Waiting effects are not ticked,
        // so it starts with its whole countdown.
        if (running.Info.Effect.IsCompleted
            && TryUnlist(running)
            && effects.GetEffectInfo(ability) is null
            && effects.GetWaitingEffectInfo(ability) is { } waiting)
        {
            var next = running with { Info = waiting };
            Run(next);
            OfferContacts(next);
        }
    }

    private bool TryUnlist(PlayerEffectInfo running)
    {
        // Entries are compared by value, so one rebuilt from the same player, container and info
        // matches. A false result means that the cleanup below has already been done or the entry
        // was dropped.
        if (!_allEffects.Remove(running))
        {
            return false;
        }

        running.Effects.RemoveEffectWithUpdateMask(running.Info);
        if (running.Info.Effect is ICollidebleEffect collidable)
        {
            running.Effects.RemoveCollidebleEffect(collidable);
        }

        running.Info.Effect.StopServerEffect();
        return true;
    }

    private void ExitGameSystemServer_OnPlayerExitGame(NetConnection? connection, DisconnectionStatus status)
    {
        if (connection.GetPlayer()?.PlayerEffectsDataContainerServer is not { } effects)
        {
            return;
        }

        // Emptied first, or the next Tick would start a waiting effect as its predecessor retires.
        effects.DiscardWaitingEffects();
        // Copied, because completion callbacks may change the running list. Special effects go on.
        foreach (var info in effects.ActiveEffects.Where(info => !info.Ability.IsSpecial).ToArray())
        {
            info.Effect.CompleteImmediately();
        }
    }

    private void PlayersContainer_OnPlayerRemoved(ZeltorPlayer player) =>
        _allEffects.RemoveAll(running => running.Player == player);

    private readonly record struct PlayerEffectInfo(
        ZeltorPlayer Player, PlayerEffectsDataContainerServer Effects, EffectInfo Info);
}
