using System.Diagnostics;
using System.Text.Json.Nodes;
using Zeltor.Testing;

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

    /// <summary>The states that the match servers have told the meta server of, in order.</summary>
    public static string[] StateLog(ServerProcesses processes) => ServerReports.States(processes.MetaFolder);

    /// <summary>
    /// Reads the state log until the last state told is this one. The probe's answer may change a moment before the
    /// state that explains it reaches the meta server, so a test that looks at once can see the one before.
    /// </summary>
    public static async Task WaitForStateAsync(ServerProcesses processes, string state, TimeSpan within)
    {
        var watch = Stopwatch.StartNew();
        while (StateLog(processes) is not [.., var last] || last != state)
        {
            if (watch.Elapsed > within)
            {
                throw new DriverException(
                    $"The last state told is <{string.Join(", ", StateLog(processes).TakeLast(3))}> after "
                    + $"{watch.Elapsed.TotalSeconds} s, not <{state}>.");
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
