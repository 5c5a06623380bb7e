using Zuzared.Engine.Scenes;

namespace Zuzared.Engine.Tests;

/// <summary>An engine for one test, with a trace of what happened. An error left untaken fails the test.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest() => Engine.Log.Written += entry =>
    {
        if (entry.Severity == LogSeverity.Error)
        {
            Errors.Add(entry.Text);
        }
    };

    protected GameEngine Engine { get; } = new(seed: 1);

    protected List<string> Trace { get; } = [];

    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        Engine.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Errors);
    }

    protected void RunFrames(int count = 1, float secondsEach = Clock.FixedStep)
    {
        for (var i = 0; i < count; i++)
        {
            Engine.RunFrame(secondsEach);
        }
    }

    /// <summary>Everything traced since the last call, on one line.</summary>
    protected string TakeTrace()
    {
        var line = string.Join(' ', Trace);
        Trace.Clear();
        return line;
    }

    protected string TakeError()
    {
        var error = Assert.Single(Errors);
        Errors.Clear();
        return error;
    }

    protected Component SpawnHost() => Engine.Spawn(new Node("Host")).Add(new Host());

    private sealed class Host : Component;
}
