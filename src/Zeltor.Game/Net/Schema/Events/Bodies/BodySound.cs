namespace Zeltor.Net;

/// <summary>
/// The sounds that the host has every peer play at a body, in the wire's own words: their numbers travel in
/// <see cref="OnPlayAudioEvent"/>, and are the numbers of the client's sound effects of the same names.
/// </summary>
public enum BodySound
{
    SlowTrapImpact = 9,
    AllShots = 10,
    Dash = 11,
    SplitTrapImpact = 12,
    Spilt = 13,
    TrapsPlant = 14,
}
