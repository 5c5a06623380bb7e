namespace Zeltor.Match.Core;

/// <summary>A body's entity has attached on this peer.</summary>
public sealed record BodyAttachedSignal(IPlayerBody PlayerBody);

/// <summary>A body has left the match on this peer.</summary>
public sealed record BodyDetachedSignal(IPlayerBody PlayerBody);
