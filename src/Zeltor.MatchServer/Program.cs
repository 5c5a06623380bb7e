using Zeltor.MatchServer;
using Zuzared.Engine.Storage;

try
{
    using var server = new HeadlessServer(ServerOptions.FromEnvironment(Environment.GetEnvironmentVariable), args);
    return server.Run();
}
catch (Exception exception) when (exception is ServerStartupException or StorageException)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
