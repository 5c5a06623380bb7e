namespace Zeltor.MetaServer;

/// <summary>The server's source of chance, safe for requests that run at once.</summary>
internal sealed class Dice(int? seed)
{
    private readonly Lock _gate = new();
    private readonly Random _random = seed is { } fixedSeed ? new Random(fixedSeed) : new Random();

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public int Between(int min, int max)
    {
        lock (_gate)
        {
            return (int)_random.NextInt64(min, max + 1L);
        }
    }

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Between(0, choices.Count - 1)];

    public void Shuffle<T>(T[] items)
    {
        lock (_gate)
        {
            _random.Shuffle(items);
        }
    }
}
