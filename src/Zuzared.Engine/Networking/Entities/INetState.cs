namespace Zuzared.Engine.Networking;

/// <summary>
/// The replicated state of an entity. A path is a property's name, "Nested.Name" or "Array[].Name". Callbacks run on
/// every peer, the owner included, from the network step after the change and before that step's events.
/// </summary>
public interface INetState
{
    void AddCallback(string path, Action callback);

    /// <summary>Watches a property of every element of an array. The callback gets the element's index.</summary>
    void AddCallback(string path, Action<int> callback);

    void RemoveCallback(string path, Action callback);

    void RemoveCallback(string path, Action<int> callback);
}
