using Zuzared;
using Zuzared.Engine;

namespace Zeltor.Game.Tests.Client;

/// <summary>A bare running engine, for the parts of the client that need neither scenes nor a server.</summary>
public abstract class ClientTest : IDisposable
{
    protected ClientTest() => Ambient.Start(Engine);

    protected GameEngine Engine { get; } = new(seed: 1);

    public void Dispose()
    {
        Ambient.Shutdown();
        GC.SuppressFinalize(this);
    }
}
