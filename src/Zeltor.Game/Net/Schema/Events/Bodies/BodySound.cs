namespace Zeltor.Net;

/// <summary>
/// The sounds that the host has every peer play at a body, in the wire's own words: their numbers travel in
/// <see cref="OnPlayAudioEvent"/>, and each client chooses what it plays for them.
/// </summary>
public enum BodySound
{
    Dash = 0,
    Split = 1,
    Shot = 2,
    TrapPlanted = 3,
    SlowTrapHit = 4,
    SplitTrapHit = 5,
}
