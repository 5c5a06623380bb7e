using System.Text;

namespace Zeltor.MetaServer;

/// <summary>A file of one JSON record a line. When full it becomes the one older file, and a new one begins.</summary>
internal sealed class JsonLinesFile(string path, long maxBytes = 16 * 1024 * 1024)
{
    private readonly Lock _gate = new();

    public void Append(params IEnumerable<object> records)
    {
        var lines = Encoding.UTF8.GetBytes(string.Concat(records.Select(record => WireJson.Write(record) + '\n')));
        lock (_gate)
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length + lines.Length > maxBytes)
            {
                file.MoveTo(Path.ChangeExtension(path, ".old.jsonl"), overwrite: true);
            }

            using var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            stream.Write(lines);
        }
    }
}
