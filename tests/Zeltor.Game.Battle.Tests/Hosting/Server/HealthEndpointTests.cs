/*
 * Checks over real loopback sockets that the health endpoint answers with the checker's verdict,
 * whatever it is sent. Most tests share the endpoint that the constructor opens; the one about
 * silent connections opens its own with a longer read timeout, and the one about a taken port uses
 * the shared one to occupy the port.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Zeltor.Match.Hosting;
using Zuzared.Engine;

namespace Zeltor.Game.Tests.Match.Hosting.Server;

public sealed class HealthEndpointTests : IDisposable
{
    private const float ReadTimeout = 0.5f;

    private readonly Verdict _verdict = new();
    private readonly Log _log = new();
    private readonly HealthRequestHandler _endpoint;

    public HealthEndpointTests()
    {
        // Port 0 lets the system pick a free port, so tests cannot collide; the chosen one is read
        // back from Port after Initialize.
        _endpoint = new HealthRequestHandler(_verdict, Settings(port: 0), _log);
        _endpoint.Initialize();
    }

    /// <summary>
    /// Each row pairs a verdict with the bytes sent. Binary junk and an empty request are among
    /// them, as the answer may depend on the verdict alone.
    /// </summary>
    public static TheoryData<bool, byte[]> Requests => new()
    {
        { true, Encoding.ASCII.GetBytes("GET /health HTTP/1.1\r\nHost: localhost\r\n\r\n") },
        { false, Encoding.ASCII.GetBytes("HEAD / HTTP/1.0\r\n\r\n") },
        { true, [0xFF, 0x00, 0x13, 0x37, 0x0A] },
        { false, [] },
    };

    public void Dispose() => _endpoint.Dispose();

    [Theory]
    [MemberData(nameof(Requests))]
    public void Any_request_gets_the_same_plain_answer(bool isHealthy, byte[] request)
    {
        _verdict.IsHealthy = isHealthy;

        var reply = HealthProbe.Ask(_endpoint.Port, request);

        Assert.Equal(isHealthy ? HealthProbe.Healthy : HealthProbe.Unhealthy, reply);
    }

    // A real socket, as what is measured is how the endpoint's connections wait beside each other.
    [Theory]
    [InlineData(1)]
    [InlineData(500)]
    public void Silent_connections_hold_no_probe_up_and_only_so_many_stay_open(int silent)
    {
        // Held up by a silent connection, the answer would wait for that connection's read to time out, here long
        // enough that a busy machine cannot be taken for it; it comes in milliseconds on a quiet one.
        var heldUp = TimeSpan.FromSeconds(10);
        using var endpoint = new HealthRequestHandler(
            _verdict, Settings(port: 0, readTimeout: (float)heldUp.TotalSeconds), _log);
        endpoint.Initialize();
        _verdict.IsHealthy = true;
        var quiet = Enumerable.Range(0, silent).Select(_ => HealthProbe.Connect(endpoint.Port)).ToList();
        try
        {
            var watch = Stopwatch.StartNew();

            var reply = HealthProbe.Ask(endpoint.Port, heldUp);

            Assert.Equal(HealthProbe.Healthy, reply);
            // Half of the timeout, five seconds, separates the two cases: an answer that waited
            // for a silent connection would take ten.
            Assert.InRange(watch.Elapsed, TimeSpan.Zero, heldUp / 2);

            // The ones that waited longest were answered to make room, each in full; the rest still wait.
            var answered = Math.Max(0, silent - HealthRequestHandler.MostOpenProbes);
            // The list keeps the order of connecting, so Take picks the oldest. With a single
            // silent connection the count is held at zero and nothing is read.
            foreach (var connection in quiet.Take(answered))
            {
                Assert.Equal(HealthProbe.Healthy, HealthProbe.Read(connection));
            }
        }
        finally
        {
            quiet.ForEach(connection => connection.Dispose());
        }
    }

    [Fact]
    public void A_probe_that_breaks_its_connection_leaves_the_endpoint_serving()
    {
        _verdict.IsHealthy = true;
        for (var i = 0; i < 3; i++)
        {
            using var broken = HealthProbe.Connect(_endpoint.Port);
            broken.Client.Send("GET"u8);
            // A linger time of zero makes Close reset the connection instead of ending it in
            // order, with only part of a request sent.
            broken.LingerState = new LingerOption(enable: true, seconds: 0);
            broken.Close();
        }

        Assert.Equal(HealthProbe.Healthy, HealthProbe.Ask(_endpoint.Port));
    }

    [Fact]
    public void A_taken_port_is_one_sentence_that_names_it()
    {
        using var other = new HealthRequestHandler(_verdict, Settings(_endpoint.Port), _log);

        // Only Initialize may throw here, as the port is opened there; the constructor has already
        // run outside the assertion.
        var failure = Assert.Throws<ServerPortException>(other.Initialize);

        Assert.StartsWith($"The health port {_endpoint.Port} cannot be opened: ", failure.Message);
    }

    private static MatchServerSettings Settings(int port, float readTimeout = ReadTimeout) =>
        new() { HealthPort = port, HealthAddress = IPAddress.Loopback, HealthReadTimeout = readTimeout };

    private sealed class Verdict : IHealthChecker
    {
        public bool IsHealthy { get; set; }
    }
}
