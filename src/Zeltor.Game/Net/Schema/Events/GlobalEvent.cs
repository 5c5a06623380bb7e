using System.Diagnostics.CodeAnalysis;

namespace Zeltor.Net;

/// <summary>An event between peers. Its factories take it from the running game's networking layer.</summary>
[SuppressMessage("Design", "CA1000", Justification = "Callers name the event class, never the type argument.")]
public abstract class GlobalEvent<TSelf>(EventLayout layout) : NetEvent<TSelf>(layout)
    where TSelf : GlobalEvent<TSelf>, new()
{
    public override bool IsEntityEvent => false;

    public static TSelf Create(Reliability reliability = Reliability.ReliableOrdered) =>
        Create(GlobalTargets.Everyone, reliability);

    public static TSelf Create(GlobalTargets targets, Reliability reliability = Reliability.ReliableOrdered) =>
        Create(targets, connection: null, reliability);

    public static TSelf Create(NetConnection connection, Reliability reliability = Reliability.ReliableOrdered) =>
        Create(GlobalTargets.OneConnection, connection, reliability);

    public static TSelf Create(GlobalTargets targets, NetConnection? connection, Reliability reliability) =>
        Ambient.Engine.Network.CreateEvent<TSelf>(targets, reliability, connection);

    /// <summary>The same as <see cref="Create(Reliability)"/>.</summary>
    public static TSelf Raise(Reliability reliability = Reliability.ReliableOrdered) => Create(reliability);

    /// <summary>The same as <see cref="Create(GlobalTargets, Reliability)"/>.</summary>
    public static TSelf Raise(GlobalTargets targets, Reliability reliability = Reliability.ReliableOrdered) =>
        Create(targets, reliability);

    /// <summary>The same as <see cref="Create(NetConnection, Reliability)"/>.</summary>
    public static TSelf Raise(NetConnection connection, Reliability reliability = Reliability.ReliableOrdered) =>
        Create(connection, reliability);

    /// <summary>The same as <see cref="Create(GlobalTargets, NetConnection, Reliability)"/>.</summary>
    public static TSelf Raise(GlobalTargets targets, NetConnection? connection, Reliability reliability) =>
        Create(targets, connection, reliability);
}
