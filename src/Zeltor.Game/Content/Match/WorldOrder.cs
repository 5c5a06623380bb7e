namespace Zeltor.Content;

/// <summary>What lies above what in the arena. Bodies and bushes sort by their size, upwards from zero.</summary>
public static class WorldOrder
{
    public const int Water = -1000;

    /// <summary>The circles that warn of a drop or a bomb.</summary>
    public const int Areas = -700;
    public const int Food = -600;
    public const int Items = -550;
    public const int Wall = -500;
    public const int Zone = -450;

    /// <summary>Above the largest body.</summary>
    public const int Effects = 100_000;
}
