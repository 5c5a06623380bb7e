namespace Zeltor.Game.Tests.Match.Hosting.Server;

/// <summary>
/// The lines of a file that a server may be writing while it is read. A long line can reach the disk in parts, so
/// only the lines that the server has ended count; the one under way is left for the next read.
/// </summary>
public static class WrittenLines
{
    /// <returns>None while the file does not exist.</returns>
    public static string[] Of(string path)
    {
        if (!File.Exists(path))
        {
            return [];
        }

        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var reader = new StreamReader(file);
        return [.. reader.ReadToEnd().Split('\n').SkipLast(1)];
    }
}
