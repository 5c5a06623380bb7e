/*
 * Keeps spare records in one stack per concrete type; Rent takes one from there, or creates one if
 * none is left, and sets its network.
 */
namespace Zuzared.Engine.Networking;

/// <summary>Keeps used events and commands, so that steady traffic allocates nothing.</summary>
internal sealed class RecordPool(Network network)
{
    private readonly Dictionary<Type, Stack<NetRecord>> _spares = [];

    public T Rent<T>()
        where T : NetRecord, new() => (T)Rent(typeof(T));

    public NetRecord Rent(Type type)
    {
        var record = SparesOf(type).TryPop(out var spare) ? spare : (NetRecord)Activator.CreateInstance(type)!;
        record.Network = network;
        return record;
    }

    public void Return(NetRecord record)
    {
        // Clearing gives the next renter default values and lets go of text. The caller must not
        // use the record afterwards.
        Array.Clear(record.Values);
        SparesOf(record.GetType()).Push(record);
    }

    public void Clear() => _spares.Clear();

    private Stack<NetRecord> SparesOf(Type type)
    {
        if (!_spares.TryGetValue(type, out var spares))
        {
            _spares[type] = spares = [];
        }

        return spares;
    }
}
