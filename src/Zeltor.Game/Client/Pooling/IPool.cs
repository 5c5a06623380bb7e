namespace Zeltor.Client;

/// <summary>A pool whose stock can be made ahead of need, and dropped.</summary>
public interface IPool
{
    bool IsPreLoaded { get; }

    void PreLoad();

    void Clean();
}
