/*
 * Starts a seeded engine in the constructor, makes it the ambient one that static code reaches,
 * and shuts it down in Dispose, which xUnit calls after each test.
 */
using Zuzared.Engine;
using Zuzared.Engine.Platform;

namespace Zuzared.Tests;

/// <summary>A running engine for one test, with everything that it logged.</summary>
public abstract class FrameworkTest : IDisposable
{
    protected FrameworkTest(PlatformServices? platform = null)
    {
        Engine = new GameEngine(platform ?? new PlatformServices(), seed: 1);
        // Subscribed before the start so that lines written during it are kept too.
        Engine.Log.Written += Lines.Add;
        Ambient.Start(Engine);
    }

    protected GameEngine Engine { get; }

    protected List<LogEntry> Lines { get; } = [];

    public void Dispose()
    {
        Ambient.Shutdown();
        GC.SuppressFinalize(this);
    }

    protected string[] Logged(LogSeverity severity) =>
        [.. Lines.Where(line => line.Severity == severity).Select(line => line.Text)];
}
