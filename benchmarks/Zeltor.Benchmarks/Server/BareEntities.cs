using Zeltor.Content;
using Zeltor.Net;
using Zuzared.Engine;
using Zuzared.Engine.Networking;
using Zuzared.Engine.Scenes;

namespace Zeltor.Benchmarks.Server;

/// <summary>
/// Replicas that hold only the state the host sends, made from the game's own list of templates, so that a scripted
/// client receives exactly what the game would without running the game's parts.
/// </summary>
internal static class BareEntities
{
    public static void Register(Network network, ScriptedClient client)
    {
        EntityTemplates.Register(network);
        foreach (var field in typeof(NetPrefabs).GetFields())
        {
            var prefab = (PrefabId)field.GetValue(null)!;
            if (TemplateOf(network, prefab) is not { } template)
            {
                continue;
            }

            var state = template.Build().Get<NetEntity>().State.GetType();
            network.RegisterPrefab(prefab, new Template(template.Name, root =>
            {
                root.Add(new NetEntity(prefab, (NetState)Activator.CreateInstance(state)!));
                if (prefab == NetPrefabs.ZeltorPlayer)
                {
                    root.Add(new Pilot(client));
                }
            }));
        }
    }

    // Not every number is in use by every mode's templates.
    private static Template? TemplateOf(Network network, PrefabId prefab)
    {
        try
        {
            return network.Entities.TemplateOf(prefab);
        }
        catch (NetworkException)
        {
            return null;
        }
    }

    private sealed class Pilot(ScriptedClient client) : EntityBehaviour<PlayerState>
    {
        public override void ControlGained() => client.DescribeCamera();

        public override void SimulateController()
        {
            client.Script.Step(client, State.InventoryCells, Clock.FixedStep);
            var input = Network.CreateCommand<InputPlayerCommand>();
            input.Direction = client.Script.Direction;
            Entity.QueueInput(input);
        }
    }
}
