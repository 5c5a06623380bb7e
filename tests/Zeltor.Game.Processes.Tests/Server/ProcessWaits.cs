using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using Zeltor.Testing;
using Zuzared.Engine;

namespace Zeltor.Game.Tests.Match.Hosting.Server.Processes;

/// <summary>Waiting on processes in real time: polled, with ceilings that a loaded machine stays well within.</summary>
internal static class ProcessWaits
{
    public static readonly TimeSpan LongestStart = TimeSpan.FromMinutes(1);
    public static readonly TimeSpan LongestStop = TimeSpan.FromSeconds(5);

    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(20);

    /// <summary>Asks the probe until it gives this answer; the server must stay up meanwhile.</summary>
    public static async Task WaitForProbeAsync(int healthPort, string answer, Process server, TimeSpan within)
    {
        var watch = Stopwatch.StartNew();
        string? last = null;
        while ((last = HealthProbe.TryAsk(healthPort)) != answer)
        {
            if (server.HasExited || watch.Elapsed > within)
            {
                throw new DriverException(
                    $"The probe said <{last}> for {watch.Elapsed.TotalSeconds} s; the server has "
                    + (server.HasExited ? $"ended with {server.ExitCode}." : "not ended."));
            }

            await Task.Delay(Poll);
        }
    }

    /// <summary>The states that match servers have told the meta server of, in the order that it heard them.</summary>
    public static string[] StateLog(ServerProcesses processes) => ServerReports.States(processes.MetaFolder);

    /// <summary>
    /// Waits until the meta server has heard of this state, and checks that the match server told none after it. The
    /// probe's answer may change a moment before the state that explains it reaches the meta server; and the server
    /// posts each state without waiting for the one before to arrive, so that two told close together can be heard
    /// in the other order: only the server's own log tells the order.
    /// </summary>
    public static async Task WaitForStateAsync(ServerProcesses processes, string server, string state, TimeSpan within)
    {
        var watch = Stopwatch.StartNew();
        while (!StateLog(processes).Contains(state))
        {
            if (watch.Elapsed > within)
            {
                throw new DriverException(
                    $"The meta server has not heard of <{state}> after {watch.Elapsed.TotalSeconds} s, only of "
                    + $"<{string.Join(", ", StateLog(processes))}>; {server} told "
                    + $"<{string.Join(", ", processes.LogOf(server).StatesTold)}>.");
            }

            await Task.Delay(Poll);
        }

        Assert.Equal(state, processes.LogOf(server).StatesTold.LastOrDefault());
    }

    /// <summary>Reads a match server's log until it holds a message of this kind.</summary>
    public static async Task WaitForLogAsync(
        ServerProcesses processes,
        string server,
        Func<LogEntry, bool> message,
        TimeSpan within,
        [CallerArgumentExpression(nameof(message))] string description = "")
    {
        var watch = Stopwatch.StartNew();
        while (!processes.LogOf(server).Entries.Any(message))
        {
            if (watch.Elapsed > within)
            {
                throw new DriverException(
                    $"{server} has not logged {description} after {watch.Elapsed.TotalSeconds} s.");
            }

            await Task.Delay(Poll);
        }
    }

    /// <summary>Signals the process to stop, and checks that it ends with 0 in time.</summary>
    public static async Task StopAsync(Process process, string signal = "TERM")
    {
        ServerProcesses.Signal(process, signal);
        await process.WaitForExitAsync().WaitAsync(LongestStop);
        Assert.Equal(0, process.ExitCode);
    }
}
