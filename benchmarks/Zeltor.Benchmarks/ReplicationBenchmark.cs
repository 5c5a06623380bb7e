/*
 * Steps one host and its clients in turn inside a single process, first through a warm-up with
 * negative step numbers, then through the measured steps from zero on. Run joins the clients,
 * spawns the bodies and gives each client control of one. At regular steps SlideScopes moves the
 * range of bodies in scope for each client, while CirclingBody keeps the bodies' state changing.
 * Only the scope changes and the host's own frame fall inside the timed section.
 */
using System.Diagnostics;
using Zeltor.Net;
using Zeltor.Testing;
using Zuzared.Engine;
using Zuzared.Engine.Networking;
using Zuzared.Engine.Scenes;

namespace Zeltor.Benchmarks;

/// <summary>A full host on loopback: what a step costs it, and what each steering client receives.</summary>
internal sealed class ReplicationBenchmark : IBenchmark
{
    private const int Clients = 30;
    private const int Bodies = 240;
    private const int BodiesInScope = Bodies / 5;
    private const int StepsBetweenScopeChanges = 15;
    /// <summary>
    /// A whole multiple of the scope interval, 70 * 15 = 1050, so the very first step passes the
    /// modulo test and sets the scopes before the host runs a frame.
    /// </summary>
    private const int WarmUpSteps = 70 * StepsBetweenScopeChanges;
    private const int MeasuredSteps = 3000;

    public string Name => "replication";

    public void Run(Report report)
    {
        using var match = new LoopbackMatch(MatchSchema.Create(), SetUp);
        var clients = Enumerable.Range(0, Clients).Select(_ => match.Join()).ToArray();
        var host = match.Host.Network;
        var bodies = Enumerable.Range(0, Bodies).Select(_ => host.Instantiate(NetPrefabs.ZeltorPlayerBody)).ToArray();
        for (var i = 0; i < Clients; i++)
        {
            // With 240 bodies and 30 clients, client i steers body 8 * i, where its window also
            // starts at shift 0.
            bodies[i * Bodies / Clients].AssignControl(clients[i].Connection);
        }

        var hostMilliseconds = new double[MeasuredSteps];
        var (allocated, sentInWarmUp) = (0L, 0L);
        for (var step = -WarmUpSteps; step < MeasuredSteps; step++)
        {
            var (started, heapBefore) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            if (step % StepsBetweenScopeChanges == 0)
            {
                SlideScopes(host.Connections, bodies, (step + WarmUpSteps) / StepsBetweenScopeChanges);
            }

            match.Host.RunFrame(Clock.FixedStep);
            if (step >= 0)
            {
                hostMilliseconds[step] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
                allocated += GC.GetAllocatedBytesForCurrentThread() - heapBefore;
            }
            else
            {
                // Overwritten at each warm-up step, so the total after step -1 remains, to be
                // subtracted at the end.
                sentInWarmUp = host.Connections.Sum(connection => connection.BytesSent);
            }

            // Comes after the readings, so the clients' work counts towards neither the host's
            // time nor its allocations.
            Array.ForEach(clients, joined => joined.Client.RunFrame(Clock.FixedStep));
        }

        var sent = host.Connections.Sum(connection => connection.BytesSent) - sentInWarmUp;
        report.Add("clients_connected", host.Connections.Count);
        report.Add("bodies_per_client", clients.Average(joined => joined.Client.Network.EntityCount));
        report.Add("host_step_ms", hostMilliseconds.Average());
        report.Add("host_step_p99_ms", hostMilliseconds.Order().ElementAt(MeasuredSteps * 99 / 100));
        // Per second of simulated time, not of the time the run took.
        report.Add("kbytes_per_client_second", sent / 1000.0 / Clients / (MeasuredSteps * Clock.FixedStep));
        report.Add("bytes_per_step", (double)allocated / MeasuredSteps);
    }

    private static void SetUp(GameEngine peer) =>
        peer.Network.RegisterPrefab(NetPrefabs.ZeltorPlayerBody, new Template("Body", root =>
        {
            root.Add(new NetEntity(NetPrefabs.ZeltorPlayerBody, new PlayerBodyState()));
            root.Add(new CirclingBody());
        }));

    // Each client sees a window of the bodies, and at every change one leaves it and one enters.
    private static void SlideScopes(IReadOnlyList<NetConnection> connections, NetEntity[] bodies, int shift)
    {
        for (var i = 0; i < connections.Count; i++)
        {
            var first = (i * Bodies / Clients) + shift;
            // Adding Bodies before the remainder keeps the index from going negative: client 0 at
            // shift 0 gets 239, not -1.
            bodies[(first + Bodies - 1) % Bodies].SetScope(connections[i], false);
            // Shift 0 opens all 48 places; later shifts add only the last, as the other 47 are in
            // scope from the call before. Shifts must therefore start at 0 and rise by one.
            for (var seen = shift == 0 ? 0 : BodiesInScope - 1; seen < BodiesInScope; seen++)
            {
                bodies[(first + seen) % Bodies].SetScope(connections[i], true);
            }
        }
    }

    /// <summary>The worst case: position and size change at every step, and so does the controller's input.</summary>
    private sealed class CirclingBody : EntityBehaviour<IPlayerBodyState>
    {
        private Vector2 Heading => new(MathF.Cos(Phase), MathF.Sin(Phase));

        /// <summary>
        /// The network id sets the bodies apart on the circle, so they do not all share one
        /// position and size.
        /// </summary>
        private float Phase => (Network.ServerTime * 0.2f) + Entity.NetworkId;

        public override void Attached() => State.Transform.Bind(Node);

        public override void SimulateOwner()
        {
            Node.Position = Heading * 100;
            State.Size = 10 + Heading.X;
        }

        public override void SimulateController()
        {
            var input = Network.CreateCommand<InputPlayerCommand>();
            input.Direction = Heading;
            Entity.QueueInput(input);
        }
    }
}
