namespace Zeltor.Match.Core;

/// <summary>Damage comes on every frame, so it is summed per body and reported once an interval.</summary>
public sealed class BodyMassLoggerSystemServer(
    PlayersContainer playersContainer,
    IBodyMassSenderServer sender,
    BodyMassLoggerServerSettings settings,
    Clock clock) : IBodyMassLoggerSystemServer, ITickable
{
    private readonly Dictionary<ZeltorPlayer, PlayerMassInfo> _players = [];
    private bool _isActive;

    public void Prepare()
    {
        _players.Clear();
        _isActive = true;
    }

    public void Dispose() => _isActive = false;

    public void LogAddMass(IPlayerBody playerBody, float mass)
    {
        if (mass != 0f && HumanOwnerOf(playerBody) is { } player)
        {
            sender.Log(player, playerBody, mass, isInCenter: true);
        }
    }

    public void LogSubtractMass(IPlayerBody playerBody, float mass)
    {
        if (mass == 0f || HumanOwnerOf(playerBody) is not { } player)
        {
            return;
        }

        if (!_players.TryGetValue(player, out var info))
        {
            _players[player] = info = new PlayerMassInfo();
        }

        info.Losses[playerBody] = info.Losses.GetValueOrDefault(playerBody) + mass;
    }

    public void Tick()
    {
        if (!_isActive)
        {
            return;
        }

        foreach (var (player, info) in _players)
        {
            info.TickTime += info.Losses.Count > 0 ? clock.DeltaTime : 0f;
            if (info.TickTime >= settings.SendMessagesTimeInterval)
            {
                Report(player, info);
            }
        }
    }

    private ZeltorPlayer? HumanOwnerOf(IPlayerBody body) =>
        playersContainer.GetPlayer(body.PlayerId) is { IsNpc: false } player ? player : null;

    private void Report(ZeltorPlayer player, PlayerMassInfo info)
    {
        foreach (var (body, mass) in info.Losses)
        {
            if (body.IsAlive)
            {
                sender.Log(player, body, mass, isInCenter: false);
            }
        }

        info.Losses.Clear();
        info.TickTime = 0f;
    }

    private sealed class PlayerMassInfo
    {
        public Dictionary<IPlayerBody, float> Losses { get; } = [];

        public float TickTime { get; set; }
    }
}
