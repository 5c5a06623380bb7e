namespace Zuzared.Engine.Platform;

/// <summary>The read-only files that ship with the game, addressed by paths such as "text/en.json".</summary>
public sealed class AssetFiles(string root)
{
    /// <summary>The "assets" folder beside the executable.</summary>
    public static AssetFiles Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "assets"));

    public bool Exists(string path) => File.Exists(Locate(path));

    public Stream Open(string path) => File.OpenRead(Locate(path));

    public byte[] ReadBytes(string path) => File.ReadAllBytes(Locate(path));

    public string ReadText(string path) => File.ReadAllText(Locate(path));

    /// <summary>The file's address for a browser. Null where the path leads to no file, or out of the folder.</summary>
    public Uri? AddressOf(string path)
    {
        var folder = Path.GetFullPath(root) + Path.DirectorySeparatorChar;
        var file = Path.GetFullPath(Locate(path));
        return file.StartsWith(folder, StringComparison.Ordinal) && File.Exists(file) ? new Uri(file) : null;
    }

    /// <summary>The paths of all files in and below a folder, sorted.</summary>
    public IReadOnlyList<string> List(string folder, string pattern = "*")
    {
        var directory = Locate(folder);
        if (!Directory.Exists(directory))
        {
            return [];
        }

        return Directory.EnumerateFiles(directory, pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .ToList();
    }

    private string Locate(string path) => Path.Combine(root, path);
}
