/*
 * Writes timestamped entries to a file started afresh on each run, and repeats errors on the error
 * stream. A null _writer means no file, because opening or writing failed or Dispose ran; Write
 * then still repeats errors. _lock guards the writer after construction.
 */
using System.Globalization;
using Zuzared.Engine;

namespace Zeltor.Desktop;

/// <summary>This run's log in the data folder; the run before is kept beside it. Any thread may write.</summary>
internal sealed class LogFile : IDisposable
{
    // An error that repeats on every frame must not fill the disk.
    private const long LargestBytes = 16 << 20;

    private readonly Lock _lock = new();
    private StreamWriter? _writer;

    public LogFile(string folder)
    {
        var path = Path.Combine(folder, "zeltor.log");
        try
        {
            if (File.Exists(path))
            {
                // Has to precede the StreamWriter, which empties an existing file. The name
                // becomes zeltor.previous.log.
                File.Move(path, Path.ChangeExtension(path, "previous.log"), overwrite: true);
            }

            // Flushing each line lets BaseStream.Position count it for the size limit.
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
                // Tested before writing, so the last entry may pass 16 MiB; later ones are
                // dropped.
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
