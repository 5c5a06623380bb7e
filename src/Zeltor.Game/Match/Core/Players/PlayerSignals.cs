namespace Zeltor.Match.Core;

/// <summary>A player's entity has attached on this peer.</summary>
public sealed record PlayerConnectedSignal(ZeltorPlayer Player);

/// <summary>A player's entity has detached on this peer.</summary>
public sealed record PlayerDisconnectedSignal(ZeltorPlayer Player);

/// <summary>A player has lost its last body on the host.</summary>
public sealed record PlayerGameOverSignal(ZeltorPlayer Player);
