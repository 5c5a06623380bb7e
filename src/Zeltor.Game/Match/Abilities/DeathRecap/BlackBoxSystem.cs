namespace Zeltor.Match.Abilities;

/// <summary>A trap has hit a player.</summary>
public sealed record BlackBoxLogSignal(BoxLogType BoxLogType, int DamagerId, int PreyId);

/// <summary>Keeps the death recap of each player who has been given one.</summary>
public sealed class BlackBoxSystem(BlackBoxServerSettings settings, PlayersContainer playersContainer)
{
    private const int LogCapacity = 5;

    public void CreateBlackBoxForPlayer(ZeltorPlayer player) => player.BlackBox = new BlackBox(LogCapacity);

    public IReadOnlyList<BoxLog> GetBoxLogsForPlayer(ZeltorPlayer player) =>
        player.BlackBox?.GetInternalCollection() ?? [];

    public void Log(int playerId, string senderName, BoxLogType type, float mass, int bodyCount) =>
        playersContainer.GetPlayer(playerId)?.BlackBox?.Log(
            new BoxLog(senderName, type, mass, bodyCount) { IsSummable = settings.GetIsSummableByBoxLogType(type) });

    public void OnBlackBoxLogSignalRecieved(BlackBoxLogSignal signal)
    {
        if (playersContainer.GetPlayer(signal.DamagerId) is { } damager)
        {
            Log(signal.PreyId, damager.UserData.Name, signal.BoxLogType, mass: 0f, bodyCount: 0);
        }
        else
        {
            // A trap outlives its owner, who may have left the match by the time it goes off.
            GameLogger.Log("BlackBoxSystem, OnBlackBoxLogSignalRecieved: damagerPlayer is null!");
        }
    }
}
