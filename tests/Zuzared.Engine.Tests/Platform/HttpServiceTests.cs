/*
 * Checks when the answers to HTTP calls reach their callbacks, and how a silent server is
 * reported. Send only starts a call, WaitForAnswers blocks until the answers are in, and a later
 * frame runs the callbacks on the test's own thread.
 */
using System.Net;
using System.Net.Sockets;
using Zuzared.Engine.Platform;

namespace Zuzared.Engine.Tests.Platform;

public sealed class HttpServiceTests : EngineTest
{
    private static readonly HttpCall Unsendable = new(HttpMethod.Get, "not an address");

    [Fact]
    public void Each_callback_runs_once_on_a_later_frame_even_if_another_one_throws()
    {
        var thread = Environment.CurrentManagedThreadId;
        Engine.Http.Send(Unsendable, _ => throw new InvalidOperationException("Broken callback"));
        Engine.Http.Send(Unsendable, first =>
        {
            Trace.Add($"{first.State}:{Environment.CurrentManagedThreadId == thread}");
            Engine.Http.Send(Unsendable, _ => Trace.Add("follow-up"));
            // Waiting here has the follow-up's answer ready while callbacks are still being run,
            // yet its callback must not run before the next frame.
            WaitForAnswers();
        });
        WaitForAnswers();
        // Both answers are in, but a request counts as in flight until its callback has had its
        // turn.
        Assert.Equal(("", 2), (TakeTrace(), Engine.Http.RequestsInFlight));

        RunFrames();
        Assert.Equal("Error:True", TakeTrace());
        Assert.Contains("Broken callback", TakeError());

        RunFrames(2);
        Assert.Equal(("follow-up", 0), (TakeTrace(), Engine.Http.RequestsInFlight));
    }

    [Fact]
    public void A_server_that_never_answers_ends_as_a_time_out()
    {
        // Port 0 lets the system pick a free one. The listener accepts no connection, so the
        // request gets no response and only the time-out can end it.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        var call = new HttpCall(HttpMethod.Get, $"http://{silent.LocalEndpoint}/");

        Engine.Http.Send(call with { Timeout = TimeSpan.FromMilliseconds(50) }, result => Trace.Add($"{result.State}"));
        WaitForAnswers();
        RunFrames();

        Assert.Equal("TimedOut", TakeTrace());
    }

    private void WaitForAnswers() => Assert.True(Engine.Http.WaitForAnswers(TimeSpan.FromSeconds(30)));
}
