using System.Globalization;
using Zeltor.Game.Tests.Match.Hosting.Server.Processes;

namespace Zeltor.Game.Tests.Match.Hosting.Server;

public sealed class NativeHeapProcessTests
{
    private const long ArenaBytes = 64L << 20;
    private const int MostArenas = 10;

    // The C heap's arenas are limited once per process, before its first threads allocate, so only a process of its
    // own shows the limit: an arena that a thread opens keeps its pages over every match to come.
    [Fact]
    public async Task A_ready_match_server_keeps_its_threads_to_a_few_arenas_of_the_c_heap()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        using var processes = new ServerProcesses(
            nameof(A_ready_match_server_keeps_its_threads_to_a_few_arenas_of_the_c_heap));
        await processes.StartMetaServerAsync();
        var (server, _, healthPort) = processes.StartMatchServer("match");
        await ProcessWaits.WaitForProbeAsync(healthPort, HealthProbe.Healthy, server, ProcessWaits.LongestStart);

        // The runtime's own threads open a few before the server can limit them; without the limit, each does.
        Assert.InRange(Arenas(server.Id), 0, MostArenas);

        await ProcessWaits.StopAsync(server);
    }

    /// <summary>Anonymous blocks of an arena's size, read and write at their start and reserved for the rest.</summary>
    private static int Arenas(int process)
    {
        var maps = File.ReadLines($"/proc/{process}/maps")
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Where(parts => parts.Length == 5)
            .Select(parts => (Range: parts[0].Split('-').Select(Address).ToArray(), Access: parts[1]))
            .ToList();
        var count = 0;
        for (var i = 0; i < maps.Count; i++)
        {
            var (start, end) = (maps[i].Range[0], maps[i].Range[1]);
            if (maps[i].Access != "rw-p" || start % ArenaBytes != 0)
            {
                continue;
            }

            for (var j = i + 1; j < maps.Count && maps[j].Range[0] == end && maps[j].Access == "---p"; j++)
            {
                end = maps[j].Range[1];
            }

            count += end - start == ArenaBytes ? 1 : 0;
        }

        return count;
    }

    private static long Address(string hex) => long.Parse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
}
