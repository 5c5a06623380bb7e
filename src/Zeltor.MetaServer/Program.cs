/*
 * Starts the host from the environment, then waits on a task that SIGINT or SIGTERM completes.
 * Leaving the try block disposes the host, and the exit code is 0 after a signal or 1 after a
 * listed failure.
 */
using System.Net.Sockets;
using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;

namespace Zeltor.MetaServer;

/// <summary>Runs the meta server alone, for several clients and match servers, until it is told to stop.</summary>
internal static class Program
{
    private static async Task<int> Main()
    {
        // Continuations run asynchronously, so the shutdown does not run inside the signal
        // handler.
        var stop = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        try
        {
            using var host = await MetaServerHost.StartAsync(MetaServerOptions.FromEnvironment());
            Console.WriteLine($"Listening on {host.Address}");
            await stop.Task;
            return 0;
        }
        catch (Exception failure) when (failure
            is SetupException or IOException or UnauthorizedAccessException or SocketException or SqliteException)
        {
            Console.Error.WriteLine($"The meta server cannot start: {failure.Message}");
            return 1;
        }

        void OnSignal(PosixSignalContext signal)
        {
            // Cancelling the default handling keeps the process alive long enough to dispose the
            // host.
            signal.Cancel = true;
            stop.TrySetResult();
        }
    }
}
