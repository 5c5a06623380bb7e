using System.Collections.Concurrent;
using Zuzared.Engine;

namespace Zeltor.Testing;

/// <summary>Keeps the log of game and server, and turns each error that no test announced into a failure.</summary>
internal sealed class ErrorWatch
{
    private readonly ConcurrentQueue<LogEntry> _entries = [];
    private readonly ConcurrentQueue<string> _allowed = [];
    private readonly ConcurrentQueue<string> _unexpected = [];

    public IReadOnlyList<LogEntry> Entries => [.. _entries];

    public void Allow(string fragment) => _allowed.Enqueue(fragment);

    /// <summary>Drops the entries kept so far; errors still wait for their check.</summary>
    public void Forget() => _entries.Clear();

    public void Record(LogEntry entry)
    {
        _entries.Enqueue(entry);
        if (entry.Severity == LogSeverity.Error && !_allowed.Any(entry.Text.Contains))
        {
            _unexpected.Enqueue(entry.Text);
        }
    }

    public void ThrowIfAny()
    {
        if (!_unexpected.IsEmpty)
        {
            var errors = string.Join("\n\n", _unexpected.Distinct());
            _unexpected.Clear();
            throw new DriverException($"The game logged an error:\n{errors}");
        }
    }
}
