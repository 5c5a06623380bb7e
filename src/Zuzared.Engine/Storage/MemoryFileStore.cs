/*
 * Keeps each file as a StringBuilder in a dictionary, so appending a line need not rebuild the
 * text already there. Names are plain keys and, unlike on disk, are not checked for folder parts.
 */
using System.Text;

namespace Zuzared.Engine.Storage;

/// <summary>A file store that lasts only as long as the object.</summary>
public sealed class MemoryFileStore : IFileStore
{
    private readonly Dictionary<string, StringBuilder> _files = [];

    public bool Exists(string name) => _files.ContainsKey(name);

    public string? ReadText(string name) => _files.GetValueOrDefault(name)?.ToString();

    public void WriteText(string name, string text) => _files[name] = new StringBuilder(text);

    public void AppendLine(string name, string line) =>
        _files[name] = (_files.GetValueOrDefault(name) ?? new StringBuilder()).Append(line).Append('\n');

    public void Delete(string name) => _files.Remove(name);

    public string SetAside(string name)
    {
        var newName = $"{name}.damaged";
        // For a missing file nothing is moved, and the new name is returned all the same.
        if (_files.Remove(name, out var text))
        {
            _files[newName] = text;
        }

        return newName;
    }
}
