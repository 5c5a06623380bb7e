/*
 * Runs two kinds of lasting damage from one Tick: bleeding, kept per player and shared among that
 * player's bodies, and Langolier drains, kept per body. Start and stop signals only edit the
 * dictionaries and tell the signalization; the mass goes in Tick, scaled by the clock's delta
 * time. Both paths log to the black box and end in TakeMass, which holds the lower limit. Entries
 * leave through a stop signal, an eaten or destroyed body, or the removal of a player.
 */
namespace Zeltor.Match.Abilities;

/// <summary>Takes mass from bleeding players and drained bodies. Neither takes a body below the default size.</summary>
public sealed class BleedDamageApplierSystemServer : IBleedDamageApplierSystemServer, ITickable
{
    private const string Tag = nameof(BleedDamageApplierSystemServer);

    private readonly BodySettings _settings;
    private readonly BlackBoxSystem _blackBoxSystem;
    private readonly IPlayerDamageSignalizationSystemServer _signalization;
    private readonly IBodyMassManipulationSystemServer _massManipulation;
    private readonly Clock _clock;
    private readonly Dictionary<ZeltorPlayer, DamageData> _bleedingPlayers = [];
    /// <summary>
    /// An entry can exist before its player bleeds, since a bullet names its shooter first. It is
    /// cleared together with the bleeding.
    /// </summary>
    private readonly Dictionary<ZeltorPlayer, ZeltorPlayer> _bleedDamagers = [];
    private readonly Dictionary<IPlayerBody, (DamageData Damage, ZeltorPlayer Damager)> _drainedBodies = [];
    /// <summary>
    /// Scratch list, refilled for each bleeding player; its contents mean nothing outside Bleed.
    /// </summary>
    private readonly List<IPlayerBody> _bodiesWithSpareMass = [];
    private readonly List<IPlayerBody> _destroyedBodies = [];

    public BleedDamageApplierSystemServer(
        PlayerSettings playerSettings,
        PlayersContainer playersContainer,
        BlackBoxSystem blackBoxSystem,
        IPlayerDamageSignalizationSystemServer signalization,
        IBodyMassManipulationSystemServer massManipulation,
        Clock clock)
    {
        _settings = playerSettings.Body;
        _blackBoxSystem = blackBoxSystem;
        _signalization = signalization;
        _massManipulation = massManipulation;
        _clock = clock;
        playersContainer.OnPlayerRemoved += PlayersContainer_OnPlayerRemoved;
    }

    public void Tick()
    {
        foreach (var (player, damage) in _bleedingPlayers)
        {
            Bleed(player, damage);
        }

        foreach (var (body, drain) in _drainedBodies)
        {
            // A body can be destroyed without a stop signal, so it is checked before its mass is
            // read. It is only noted here and removed once the walk over the dictionary has ended.
            if (IsGone(body))
            {
                GameLogger.Warning(
                    $"{Tag}, {nameof(Tick)}: One of the body '{body}' in 'playerBodiesUnderLangolier' is null!");
                _destroyedBodies.Add(body);
                continue;
            }

            var loss = drain.Damage.GetDamageForMass(body.MassValue, _clock.DeltaTime);
            _blackBoxSystem.Log(body.PlayerId, drain.Damager.UserData.Name, BoxLogType.Langolier, loss, bodyCount: 0);
            TakeMass(body, loss);
        }

        foreach (var body in _destroyedBodies)
        {
            _drainedBodies.Remove(body);
        }

        _destroyedBodies.Clear();
    }

    /// <summary>
    /// A player who already bleeds keeps the first DamageData, and no second start is signalled, so
    /// that one StopBleeding balances the count.
    /// </summary>
    public void StartBleeding(StartBleedingSignal signal)
    {
        if (signal.Player is null)
        {
            GameLogger.Warning($"{Tag}, {nameof(StartBleeding)}: player == null!");
        }
        else if (_bleedingPlayers.TryAdd(signal.Player, signal.Damage))
        {
            _signalization.StartDamage(signal.Player);
        }
    }

    public void StopBleeding(StopBleedingSignal signal)
    {
        if (signal.Player is null)
        {
            GameLogger.Warning($"{Tag}, {nameof(StopBleeding)}: player == null!");
        }
        else if (_bleedingPlayers.Remove(signal.Player))
        {
            _bleedDamagers.Remove(signal.Player);
            _signalization.StopDamage(signal.Player);
        }
    }

    /// <summary>
    /// The first Langolier to touch a body keeps the drain and the credit; a further start changes
    /// nothing until it stops. Subscribing only on a successful add keeps one handler per drain,
    /// which StopDraining takes off again.
    /// </summary>
    public void StartLangolierDamage(StartLangolierSignal signal)
    {
        var body = signal.PlayerBodyUnderLangolier;
        if (IsGone(body))
        {
            GameLogger.Warning(
                "BleedDamageApplierSystemServer, StartLangolierDamage: playerBodyUnderLangolier is null!");
        }
        else if (_drainedBodies.TryAdd(body, (signal.Damage, signal.Damager)))
        {
            body.OnBodyEaten += StopDraining;
            _signalization.StartDamage(body);
            body.SetActiveLangolierDamageVfx(true);
        }
    }

    public void StopLangolierDamage(StopLangolierSignal signal) => StopDraining(signal.PlayerBody);

    public void OnDamageApplierSignalReceived(DamageApplierSignal signal) =>
        _bleedDamagers.TryAdd(signal.Prey, signal.Damager);

    /// <summary>
    /// A destroyed component can still be referenced, so a null check alone would let it through.
    /// </summary>
    private static bool IsGone(IPlayerBody? body) => body is null or Component { IsDestroyed: true };

    /// <summary>
    /// Reached from the stop signal, from OnBodyEaten and from a player's removal. Remove acts as
    /// the guard: whichever comes first does the clean-up, and later calls do nothing.
    /// </summary>
    private void StopDraining(IPlayerBody body)
    {
        if (_drainedBodies.Remove(body))
        {
            body.OnBodyEaten -= StopDraining;
            _signalization.StopDamage(body);
            body.SetActiveLangolierDamageVfx(false);
        }
    }

    private void Bleed(ZeltorPlayer player, DamageData damage)
    {
        CollectBodiesWithSpareMass(player.PlayerBodyContainer.Bodies);
        if (_bodiesWithSpareMass.Count == 0)
        {
            return;
        }

        // Smallest first, so that a larger body pays what a small one cannot.
        var share = damage.GetDamageForMass(player.PlayerData.Mass, _clock.DeltaTime) / _bodiesWithSpareMass.Count;
        // What a body cannot pay is carried to the next. With a default mass of 10, bodies of 11
        // and 30 and 6 to lose, the share is 3: the first pays 1 and leaves 2 owed, the second
        // pays 5, and the total is 6. Anything still owed after the last body is dropped.
        var (owed, total) = (0f, 0f);
        foreach (var body in _bodiesWithSpareMass)
        {
            owed += share;
            var loss = MathF.Min(owed, body.MassValue - _settings.DefaultMass);
            TakeMass(body, loss);
            owed -= loss;
            total += loss;
        }

        var damagerName = _bleedDamagers.GetValueOrDefault(player)?.UserData.Name ?? "";
        _blackBoxSystem.Log(player.UserData.Id, damagerName, BoxLogType.BeatOutBullet, total, bodyCount: 0);
    }

    private void CollectBodiesWithSpareMass(IReadOnlyList<IPlayerBody> bodies)
    {
        _bodiesWithSpareMass.Clear();
        for (var i = 0; i < bodies.Count; i++)
        {
            if (bodies[i].MassValue > _settings.DefaultMass)
            {
                _bodiesWithSpareMass.Add(bodies[i]);
            }
        }

        _bodiesWithSpareMass.CombSort(static (a, b) => a.MassValue.CompareTo(b.MassValue));
    }

    /// <summary>
    /// Bleed limits its loss beforehand, but a drain does not, so the limit is enforced here: with
    /// a default mass of 10, a body of 10.2 that loses 0.5 is put back to the default size.
    /// </summary>
    private void TakeMass(IPlayerBody body, float mass)
    {
        _massManipulation.SubtractMass(body, mass);
        if (body.MassValue <= _settings.DefaultMass)
        {
            body.SetSize(_settings.DefaultSize);
        }
    }

    // A player who is gone reports no end of contact, so the drains that it caused have to end here.
    private void PlayersContainer_OnPlayerRemoved(ZeltorPlayer player)
    {
        _bleedingPlayers.Remove(player);
        _bleedDamagers.Remove(player);
        // Walks a copy, because StopDraining removes entries from the dictionary. The test covers
        // both the drains this player caused and those on the player's own bodies.
        foreach (var (body, drain) in _drainedBodies.ToArray())
        {
            if (drain.Damager == player || body.PlayerId == player.UserData.Id)
            {
                StopDraining(body);
            }
        }
    }
}
