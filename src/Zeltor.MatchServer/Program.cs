using Zeltor.MatchServer;
using Zuzared.Engine.Platform;
using Zuzared.Engine.Storage;

NativeHeap.Economise();
try
{
    using var server = new HeadlessServer(ServerOptions.FromEnvironment(Environment.GetEnvironmentVariable), args);
    var exitCode = server.Run();

    // An operator or a benchmark reads them from the output, the only thing the server writes there.
    server.Figures.WriteTo(Console.Out);
    return exitCode;
}
catch (Exception exception) when (exception is ServerStartupException or StorageException)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
