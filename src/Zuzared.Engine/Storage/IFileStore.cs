namespace Zuzared.Engine.Storage;

/// <summary>
/// A flat folder of text files that lasts between runs. Every failure is a <see cref="StorageException"/>.
/// </summary>
public interface IFileStore
{
    bool Exists(string name);

    /// <summary>The file's text, or null when there is no such file.</summary>
    string? ReadText(string name);

    /// <summary>Replaces the file as a whole: a crash leaves either the old text or the new.</summary>
    void WriteText(string name, string text);

    void AppendLine(string name, string line);

    void Delete(string name);

    /// <summary>Moves a damaged file out of the way without destroying it, and gives its new name.</summary>
    string SetAside(string name);
}

/// <summary>A file could not be read or written. The message is fit to show to the player.</summary>
public sealed class StorageException(string message, Exception? cause = null) : Exception(message, cause);
