namespace Zuzared.Engine.Networking;

/// <summary>The catalogue that both ends of a match share, and the listeners that live while the layer runs.</summary>
public sealed class NetSchema
{
    private readonly Dictionary<int, NetRecord> _samples = [];
    private readonly List<(Func<NetListener> Create, bool IsHostOnly)> _listeners = [];

    public IEnumerable<NetRecord> Types => _samples.Values;

    /// <summary>Adds a state, an event or a command under the type id of its layout.</summary>
    public NetSchema Add<T>()
        where T : NetRecord, new()
    {
        var sample = new T();
        _samples.Add(sample.Layout.TypeId, sample);
        return this;
    }

    public NetSchema AddListener<T>(bool isHostOnly = false)
        where T : NetListener, new()
    {
        _listeners.Add((() => new T(), isHostOnly));
        return this;
    }

    internal IEnumerable<NetListener> CreateListeners(bool isHost) =>
        _listeners.Where(listener => isHost || !listener.IsHostOnly).Select(listener => listener.Create());

    /// <summary>Reads a type id and gives a sample of that type, which must be of the expected kind.</summary>
    internal T ReadType<T>(BitReader reader)
        where T : NetRecord
    {
        var typeId = reader.ReadVarInt();
        return _samples.GetValueOrDefault(typeId) as T
            ?? throw new InvalidDataException($"No {typeof(T).Name} has the type id {typeId}.");
    }
}
