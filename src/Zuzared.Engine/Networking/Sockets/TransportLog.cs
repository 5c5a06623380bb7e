using System.Globalization;
using LiteNetLib;

namespace Zuzared.Engine.Networking;

/// <summary>
/// The transport has one logger for the whole process; this hands its lines to the engine that is calling it.
/// </summary>
internal sealed class TransportLog : INetLogger
{
    [ThreadStatic]
    private static DropLog? _current;

    static TransportLog() => NetDebug.Logger = new TransportLog();

    public static Scope WriteTo(DropLog log)
    {
        _current = log;
        return default;
    }

    // Warnings, not errors: nearly every line is about a datagram that anybody on the network can send.
    public void WriteNet(NetLogLevel level, string str, params object[] args)
    {
        var text = args is [_, ..] ? string.Format(CultureInfo.InvariantCulture, str, args) : str;
        _current?.Warning(text);
    }

    /// <summary>Lets go of the log when the call into the transport is over.</summary>
    public readonly struct Scope : IDisposable
    {
        public void Dispose() => _current = null;
    }
}
