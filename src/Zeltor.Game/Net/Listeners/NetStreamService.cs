/*
 * Moves a player's game-over result from host to client, and an analytics row from client to host.
 * Both channels are opened as networking starts; a sender then serialises its record onto the
 * matching one, and the receiver picks the record type by channel, parses it and raises the
 * matching static event. When sender and receiver share a process, the send method raises that
 * event itself. Nothing is queued here, so a record that arrives while its event has no subscriber
 * is lost.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Json;
using Zeltor.Match.Battle;

namespace Zeltor.Net;

/// <summary>
/// Carries the two records that are too large for events, as JSON over byte channels. Within one process the record
/// itself is handed over.
/// </summary>
public sealed class NetStreamService : GlobalEventListener
{
    public const string BlackBoxChannelName = "GameOverDataChannel";
    public const string ClickHouseChannelName = "ClickHouseDataChannel";

    private const string Tag = nameof(NetStreamService);
    private const int MaxLoggedBytes = 1024;

    private static readonly StreamChannel _gameOverChannel = new(BlackBoxChannelName, StreamDirection.HostToClient);
    private static readonly StreamChannel _analyticsChannel = new(ClickHouseChannelName, StreamDirection.ClientToHost);

    /// <summary>
    /// Static events outlive any one listener, so they are emptied at shutdown; otherwise old
    /// subscribers would stay referenced and be called again.
    /// </summary>
    static NetStreamService() => Ambient.OnShutdown(() =>
    {
        OnGameOverDataReceived = null;
        OnClickHouseEventReceived = null;
    });

    public static event Action<GameOverData>? OnGameOverDataReceived;

    public static event Action<CHMetaData>? OnClickHouseEventReceived;

    /// <param name="connection">The player's connection; none for the host's own player.</param>
    /// <param name="gameOverData">The player's result.</param>
    public static void StreamGameOverDataToClient(NetConnection? connection, GameOverData gameOverData)
    {
        if (connection is null)
        {
            // Runs the subscribers before returning and gives them the same object, so the sender
            // sees any change they make to it.
            OnGameOverDataReceived?.Invoke(gameOverData);
        }
        else
        {
            connection.StreamBytes(_gameOverChannel, Serialize(gameOverData));
        }
    }

    public static void StreamClickHouseEventToServer(CHMetaData chMetaData)
    {
        var engine = Ambient.Engine;
        // Single player comes first because it needs no connection. With neither single player nor
        // a server connection, an error is logged and the row is dropped.
        if (engine.Network.IsSinglePlayer)
        {
            OnClickHouseEventReceived?.Invoke(chMetaData);
        }
        else if (engine.Network.Server is { } host)
        {
            host.StreamBytes(_analyticsChannel, Serialize(chMetaData));
        }
        else
        {
            engine.Log.Error($"{Tag}, StreamClickHouseEventToServer: Server connection is null.");
        }
    }

    public override void NetworkStartBegin()
    {
        Network.OpenChannel(_gameOverChannel);
        Network.OpenChannel(_analyticsChannel);
    }

    public override void StreamDataReceived(NetConnection connection, StreamChannel channel, byte[] data)
    {
        if (channel == _gameOverChannel && DeserializeJson<GameOverData>(data, out var result))
        {
            OnGameOverDataReceived?.Invoke(result);
        }
        else if (channel == _analyticsChannel && DeserializeJson<CHMetaData>(data, out var row))
        {
            OnClickHouseEventReceived?.Invoke(row);
        }
        else
        {
            // Reached for unparsable data and for an unknown channel alike. One byte gives one
            // ASCII character, so the cut cannot split any: 5000 bytes log the first 1024, and 300
            // bytes log all 300.
            var text = Encoding.ASCII.GetString(data, 0, Math.Min(data.Length, MaxLoggedBytes));
            Engine.Log.Error($"{Tag}, StreamDataReceived: Can't deserialize json '{text}'");
        }
    }

    // The default writer escapes every character outside ASCII, so the bytes are plain ASCII and nothing is lost.
    private static byte[] Serialize<T>(T record) => JsonSerializer.SerializeToUtf8Bytes(record);

    private static bool DeserializeJson<T>(byte[] json, [NotNullWhen(true)] out T? record)
        where T : class
    {
        try
        {
            record = JsonSerializer.Deserialize<T>(json);
        }
        catch (JsonException)
        {
            record = null;
        }

        // The JSON literal null parses without an exception and yields null, so it is refused here
        // just like malformed text.
        return record is not null;
    }
}
