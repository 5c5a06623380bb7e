/*
 * Runs the server as a process of its own, to check what a server inside the test process cannot
 * show: that answered changes outlive a kill, and that a bad token stops the start. Start launches
 * the process on a temporary folder, and ConnectAsync waits until it tells its address. All
 * processes of one test share that folder, so a second start finds the data of the first.
 */
using System.Diagnostics;

namespace Zeltor.MetaServer.Tests;

public sealed class StandAloneTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("zeltor-meta-");
    private readonly List<Process> _processes = [];

    public void Dispose()
    {
        // Each process must be gone before the folder is deleted, as a running one may still hold
        // files in it.
        foreach (var process in _processes)
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        _folder.Delete(recursive: true);
    }

    [Fact]
    public async Task An_answered_change_survives_the_process_being_killed()
    {
        var first = Start(TestServer.Token);
        using var before = await ConnectAsync(first);
        var player = before.NewPlayer();
        var startMateria = player.Account.Materia;
        var report = player.Report(place: 1, materia: 55);
        before.Post(PostUserData, report).AssertOk();

        // The kill follows right after the answer and leaves no time for an orderly shutdown, so
        // the change must have been stored by then.
        first.Kill();
        await first.WaitForExitAsync();

        using var after = await ConnectAsync(Start(TestServer.Token));
        player = player with { Client = after };
        Assert.Equal((startMateria + 55, 1), (player.Account.Materia, player.Account.MatchCount));
        // The same report sent to the new process must not pay its 55 Materia again.
        after.Post(PostUserData, report).AssertOk();
        Assert.Equal(startMateria + 55, player.Account.Materia);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("pasted with a line end\n")]
    public async Task It_refuses_to_start_without_a_token_that_a_client_can_send(string? token)
    {
        var process = Start(token);

        // The time limit makes a process that starts after all fail the test instead of hanging
        // it.
        await process.WaitForExitAsync().WaitAsync(TimeSpan.FromMinutes(1));

        Assert.Equal(1, process.ExitCode);
        Assert.Contains(MetaEnvironment.Token, await process.StandardError.ReadToEndAsync());
    }

    // The line that tells where the server listens, whatever the process writes before it.
    private static async Task<MetaClient> ConnectAsync(Process process)
    {
        const string Listening = "Listening on ";
        string? line;
        do
        {
            // A null line means that the output has ended before the server listened; what it
            // wrote to the error stream then becomes the message.
            line = await process.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromMinutes(1))
                ?? throw new InvalidOperationException(await process.StandardError.ReadToEndAsync());
        }
        while (!line.StartsWith(Listening, StringComparison.Ordinal));

        return new MetaClient(new Uri(line[Listening.Length..]));
    }

    private Process Start(string? token)
    {
        // Port 0 lets the system choose a free port, which is why the address has to be read from
        // the output. Variables set to null are not passed on, so a null token means none at all,
        // even if the test run itself has one.
        var process = Process.Start(new ProcessStartInfo("dotnet", [typeof(MetaServerHost).Assembly.Location])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                [MetaEnvironment.DataDirectory] = _folder.FullName,
                [MetaEnvironment.Url] = "http://127.0.0.1:0",
                [MetaEnvironment.Header] = null,
                [MetaEnvironment.Token] = token,
            },
        })!;
        _processes.Add(process);
        return process;
    }
}
