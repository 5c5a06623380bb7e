/*
 * Reading, writing, deleting and moving all turn a bare name into a path inside one folder and run
 * under Access, which rethrows disk errors as StorageException. Instances come from Open alone, so
 * the folder has passed a write test before the first call. New text goes through a temporary
 * file, and a damaged file is renamed to the first free name.
 */
namespace Zuzared.Engine.Storage;

/// <summary>A file store in a folder on disk.</summary>
public sealed class DiskFileStore : IFileStore
{
    private DiskFileStore(string folder) => Folder = folder;

    public string Folder { get; }

    /// <summary>Creates the folder and proves that it can be written, before any progress is at stake.</summary>
    public static DiskFileStore Open(string folder)
    {
        try
        {
            var store = new DiskFileStore(Directory.CreateDirectory(folder).FullName);
            // Creating a randomly named file tests the right to write; DeleteOnClose removes it
            // again on disposal.
            File.Create(store.Locate(Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return store;
        }
        catch (Exception exception) when (IsFileFailure(exception) || exception is ArgumentException)
        {
            throw new StorageException($"The data folder \"{folder}\" cannot be written.", exception);
        }
    }

    public bool Exists(string name) => File.Exists(Locate(name));

    public string? ReadText(string name)
    {
        string? text = null;
        Access(name, "read", path => text = File.Exists(path) ? File.ReadAllText(path) : null);
        return text;
    }

    public void WriteText(string name, string text) => Access(name, "written", path =>
    {
        var temporary = $"{path}.tmp";
        File.WriteAllText(temporary, text);
        // Renaming within one folder swaps in the finished text, so a failure during the write
        // above leaves the old file as it was.
        File.Move(temporary, path, overwrite: true);
    });

    public void AppendLine(string name, string line) =>
        Access(name, "written", path => File.AppendAllText(path, line + "\n"));

    public void Delete(string name) => Access(name, "deleted", File.Delete);

    public string SetAside(string name)
    {
        var newName = $"{name}.damaged";
        // If save.json.damaged is taken, the next try is save.json.damaged2, so earlier damaged
        // copies are kept.
        for (var number = 2; Exists(newName); number++)
        {
            newName = $"{name}.damaged{number}";
        }

        Access(name, "moved", path => File.Move(path, Locate(newName)));
        return newName;
    }

    private static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private void Access(string name, string verb, Action<string> operation)
    {
        // Stays outside the try, so a name with a folder part surfaces as ArgumentException, not
        // StorageException.
        var path = Locate(name);
        try
        {
            operation(path);
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            throw new StorageException($"The file \"{path}\" cannot be {verb}: {exception.Message}", exception);
        }
    }

    private string Locate(string name) => name == Path.GetFileName(name)
        ? Path.Combine(Folder, name)
        : throw new ArgumentException($"\"{name}\" is a path, not a file name.", nameof(name));
}
