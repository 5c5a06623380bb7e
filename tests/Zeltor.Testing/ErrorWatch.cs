using System.Collections.Concurrent;
using Zuzared.Engine;

namespace Zeltor.Testing;

/// <summary>Keeps the log of game and server, and turns each error that no test announced into a failure.</summary>
internal sealed class ErrorWatch
{
    private readonly ConcurrentQueue<LogEntry> _entries = [];
    private readonly List<string> _allowed = [];
    private readonly ConcurrentQueue<string> _unexpected = [];

    public IReadOnlyList<LogEntry> Entries => [.. _entries];

    public void Allow(string fragment)
    {
        lock (_allowed)
        {
            _allowed.Add(fragment);
        }
    }

    /// <summary>Allows errors that contain the fragment until the returned allowance is disposed.</summary>
    public IDisposable AllowWhile(string fragment)
    {
        Allow(fragment);
        return new Allowance(this, fragment);
    }

    /// <summary>Drops the entries kept so far; errors still wait for their check.</summary>
    public void Forget() => _entries.Clear();

    public void Record(LogEntry entry)
    {
        _entries.Enqueue(entry);
        if (entry.Severity == LogSeverity.Error && !IsAllowed(entry.Text))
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

    private bool IsAllowed(string text)
    {
        lock (_allowed)
        {
            return _allowed.Any(text.Contains);
        }
    }

    private sealed class Allowance(ErrorWatch watch, string fragment) : IDisposable
    {
        private bool _isDisposed;

        public void Dispose()
        {
            if (_isDisposed)
            {
                return;
            }

            _isDisposed = true;
            lock (watch._allowed)
            {
                watch._allowed.Remove(fragment);
            }
        }
    }
}
