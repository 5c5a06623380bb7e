using System.Globalization;

namespace Zuzared.Engine.Platform;

/// <summary>
/// This run's log in the data folder; the run before is kept beside it. Errors go to the standard error stream too.
/// Any thread may write.
/// </summary>
public sealed class LogFile : IDisposable
{
    // An error that repeats on every frame must not fill the disk.
    private const long LargestBytes = 16 << 20;

    private readonly Lock _lock = new();
    private StreamWriter? _writer;

    /// <param name="folder">The data folder.</param>
    /// <param name="name">The file's name, ending in ".log".</param>
    public LogFile(string folder, string name = "zeltor.log")
    {
        var path = Path.Combine(folder, name);
        try
        {
            if (File.Exists(path))
            {
                File.Move(path, Path.ChangeExtension(path, "previous.log"), overwrite: true);
            }

            _writer = new StreamWriter(path) { AutoFlush = true };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Running without a log file: {exception.Message}");
        }
    }

    public void Write(LogEntry entry)
    {
        if (entry.Severity == LogSeverity.Error)
        {
            Console.Error.WriteLine(entry.Text);
        }

        lock (_lock)
        {
            try
            {
                if (_writer is { BaseStream.Position: < LargestBytes })
                {
                    var time = DateTime.Now.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture);
                    _writer.WriteLine($"{time} {entry.Severity,-7} {entry.Text}");
                }
            }
            catch (IOException exception)
            {
                _writer = null;
                Console.Error.WriteLine($"The log file ends here: {exception.Message}");
            }
        }
    }

    public void Dispose()
    {
        lock (_lock)
        {
            _writer?.Dispose();
            _writer = null;
        }
    }
}
