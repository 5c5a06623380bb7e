namespace Zeltor.Analytics;

/// <summary>The keys and values of one event, in the order in which they were set.</summary>
public sealed class EventParameters : Dictionary<string, object?>
{
    /// <summary>Appends other pairs, if there are any.</summary>
    public EventParameters With(EventParameters? pairs)
    {
        foreach (var (key, value) in pairs ?? [])
        {
            Add(key, value);
        }

        return this;
    }
}
