namespace Zeltor.SoundGenerator.Synthesis;

/// <summary>Gives each sound randomness of its own, so that changing one leaves the other files as they are.</summary>
internal static class Seeds
{
    // string.GetHashCode differs from run to run.
    public static Random For(string name) => new(name.Aggregate(17, (seed, letter) => unchecked(seed * 31 + letter)));
}
