using Zeltor.App;

namespace Zeltor.Desktop;

/// <summary>
/// Keeps a second game off a data folder that one is playing on, where both would pay into the same account and
/// overwrite each other's saves.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    private const string FileName = "game.lock";

    // What the system says of a file that another process holds: Windows's sharing violation, and elsewhere the
    // number of the error of a lock that would have to wait, which .NET passes on as it stands.
    private const int SharingViolation = unchecked((int)0x80070020);
    private const int LinuxWouldBlock = 11;
    private const int BsdWouldBlock = 35;

    private readonly FileStream _file;

    private DataFolderLock(FileStream file) => _file = file;

    /// <summary>Holds the folder until disposed.</summary>
    /// <exception cref="StartupException">Another game holds it, or its lock file cannot be written.</exception>
    public static DataFolderLock Take(string folder)
    {
        // The lock lives with the open file, not in it: the system lets go when the process ends in any way, so a
        // game that was killed leaves nothing behind that could keep the next one out.
        var path = Path.Combine(folder, FileName);
        try
        {
            return new DataFolderLock(
                new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException exception) when (IsHeldElsewhere(exception))
        {
            throw new StartupException($"{ZeltorApp.Title} is already running.", exception);
        }
        catch (UnauthorizedAccessException exception)
        {
            throw new StartupException($"The file \"{path}\" cannot be written: access is denied.", exception);
        }
        catch (IOException exception)
        {
            throw new StartupException($"The file \"{path}\" cannot be written: {exception.Message}", exception);
        }
    }

    public void Dispose() => _file.Dispose();

    private static bool IsHeldElsewhere(IOException exception) => exception.HResult == (
        OperatingSystem.IsWindows() ? SharingViolation
        : OperatingSystem.IsLinux() ? LinuxWouldBlock
        : BsdWouldBlock);
}
