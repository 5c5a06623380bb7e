/*
 * Runs the game and returns its exit code; a startup or storage failure prints its message and
 * returns 1.
 */
using Zeltor.Desktop;
using Zuzared.Engine.Platform;
using Zuzared.Engine.Storage;

NativeHeap.Economise();
try
{
    using var game = new DesktopGame(DesktopSettings.FromEnvironment(Environment.GetEnvironmentVariable), args);
    return game.Run();
}
catch (Exception exception) when (exception is StartupException or StorageException)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
