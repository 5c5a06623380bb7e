using Zeltor.App;

namespace Zeltor.Desktop;

/// <summary>
/// Keeps a second game off a data folder that one is playing on, where both would pay into the same account and
/// overwrite each other's saves.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    private const string FileName = "game.lock";

    private readonly FileStream _file;

    private DataFolderLock(FileStream file) => _file = file;

    /// <summary>Holds the folder until disposed.</summary>
    /// <exception cref="StartupException">Another game holds it.</exception>
    public static DataFolderLock Take(string folder)
    {
        // The lock lives with the open file, not in it: the system lets go when the process ends in any way, so a
        // game that was killed leaves nothing behind that could keep the next one out.
        try
        {
            return new DataFolderLock(new FileStream(
                Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException exception)
        {
            throw new StartupException($"{ZeltorApp.Title} is already running.", exception);
        }
    }

    public void Dispose() => _file.Dispose();
}
