/*
 * Makes every prefab listed in NetPrefabs inside a running lobby scene, to find entities whose
 * injected dependencies the server does not register. Each one is destroyed at once, so none stays
 * in the scene.
 */
using Zeltor.Net;
using Zuzared.Engine.Injection;
using Zuzared.Engine.Networking;
using static Zuzared.StateMachine.StateId;

namespace Zeltor.Game.Tests.Match.Hosting.Server;

public sealed class ServerSceneTests
{
    [Fact]
    public void Every_entity_that_the_host_can_make_finds_what_it_needs_in_the_server_scene()
    {
        using var server = new ServerDriver(new ServerDriverOptions { Memory = new MemoryNetwork() });
        server.RunUntil(() => server.State == BRLobbyServer);
        var network = server.Engine.Network;

        // Failures are gathered instead of thrown, so a single run names every prefab that lacks
        // something.
        List<string> missing = [];
        foreach (var field in typeof(NetPrefabs).GetFields())
        {
            try
            {
                network.Destroy(network.Instantiate((PrefabId)field.GetValue(null)!));
            }
            catch (NetworkException)
            {
                // Not every number has a template in this mode.
            }
            catch (InjectionException failure)
            {
                missing.Add($"{field.Name}: {failure.Message}");
            }
        }

        Assert.Empty(missing);
    }
}
