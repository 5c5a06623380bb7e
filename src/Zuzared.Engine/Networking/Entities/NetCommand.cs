namespace Zuzared.Engine.Networking;

/// <summary>One step's input, sent from the peer that controls an entity to its owner. Commands are pooled.</summary>
public abstract class NetCommand(NetLayout layout) : NetRecord(layout);
