namespace Zeltor.Match.Core;

/// <summary>
/// Damage comes on every frame, so it is gathered per body and reported once an interval. A body stays on its
/// player's record for one interval after a report or a gain, so that the interval keeps its pace.
/// </summary>
public sealed class BodyMassLoggerSystemServer(
    PlayersContainer playersContainer,
    IBodyMassSenderServer bodyMassSenderServer,
    BodyMassLoggerServerSettings bodyMassLoggerServerSettings,
    Clock clock) : IBodyMassLoggerSystemServer, ITickable
{
    private readonly List<PlayerMassInfo> _playersMassInfoForLog = [];
    private bool _isActive;

    public void Prepare()
    {
        _isActive = true;
        _playersMassInfoForLog.Clear();
        foreach (var player in playersContainer.GetRealPlayers())
        {
            _playersMassInfoForLog.Add(new PlayerMassInfo(player));
        }
    }

    public void Dispose() => _isActive = false;

    public void LogAddMass(IPlayerBody playerBody, float mass)
    {
        if (GetPlayerMassInfo(playerBody) is { } info)
        {
            SendPlayerMassInfo(info.Player, playerBody, mass, isInCenter: true);
        }
    }

    public void LogSubtractMass(IPlayerBody playerBody, float mass) =>
        GetPlayerMassInfo(playerBody)?.Gather(playerBody, mass);

    public void Tick()
    {
        if (!_isActive)
        {
            return;
        }

        foreach (var info in _playersMassInfoForLog)
        {
            if (!info.NeedTicking)
            {
                continue;
            }

            info.TickTime += clock.DeltaTime;
            if (info.TickTime >= bodyMassLoggerServerSettings.SendMessagesTimeInterval)
            {
                info.TickTime = 0f;
                Report(info);
            }
        }
    }

    /// <returns>Null for a bot's body, or one whose player is gone.</returns>
    private PlayerMassInfo? GetPlayerMassInfo(IPlayerBody playerBody)
    {
        if (playersContainer.GetPlayer(playerBody.PlayerId) is not { IsNpc: false } player)
        {
            return null;
        }

        var info = FindRecord(player);
        if (info is null)
        {
            _playersMassInfoForLog.Add(info = new PlayerMassInfo(player));
        }

        info.Track(playerBody);
        return info;
    }

    // Damage comes on every frame, and a predicate would cost an allocation each time.
    private PlayerMassInfo? FindRecord(ZeltorPlayer player)
    {
        foreach (var info in _playersMassInfoForLog)
        {
            if (info.Player == player)
            {
                return info;
            }
        }

        return null;
    }

    // Walked from the last body to the first, as bodies leave the record on the way.
    private void Report(PlayerMassInfo info)
    {
        var entries = info.BodiesWithDamage.ToArray();
        for (var i = entries.Length - 1; i >= 0; i--)
        {
            var (body, damage) = entries[i];
            if (damage.IsChanged && body.IsAlive)
            {
                SendPlayerMassInfo(info.Player, body, damage.Mass, isInCenter: false);
                info.BodiesWithDamage[body] = new MassInfo(0f);
            }
            else
            {
                info.BodiesWithDamage.Remove(body);
            }
        }
    }

    private void SendPlayerMassInfo(ZeltorPlayer player, IPlayerBody playerBody, float mass, bool isInCenter)
    {
        if (MathF.Abs(mass) > float.Epsilon)
        {
            bodyMassSenderServer.Log(player, playerBody, mass, isInCenter);
        }
    }

    private sealed class PlayerMassInfo(ZeltorPlayer player)
    {
        public ZeltorPlayer Player { get; } = player;

        public Dictionary<IPlayerBody, MassInfo> BodiesWithDamage { get; } = [];

        /// <summary>Seconds since the last report.</summary>
        public float TickTime { get; set; }

        public bool NeedTicking => BodiesWithDamage.Count > 0;

        public void Track(IPlayerBody body) => BodiesWithDamage.TryAdd(body, new MassInfo(0f));

        public void Gather(IPlayerBody body, float mass) =>
            BodiesWithDamage[body] = new MassInfo(BodiesWithDamage[body].Mass + mass) { IsChanged = true };
    }

    /// <param name="Mass">The damage gathered since the last report, negative.</param>
    private readonly record struct MassInfo(float Mass)
    {
        public bool IsChanged { get; init; }
    }
}
