using System.Diagnostics;
using Zuzared.Engine;

namespace Zeltor.MatchServer;

/// <summary>Runs an engine at its target frame rate by sleeping, unless a server's answer arrives sooner.</summary>
internal sealed class HeadlessLoop(GameEngine engine)
{
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private TimeSpan _lastFrame;
    private TimeSpan _due;

    public ServerFigures Figures { get; } = new();

    /// <summary>Returns when the server is asked to stop.</summary>
    public void Run()
    {
        while (!engine.Application.IsQuitRequested)
        {
            var now = _watch.Elapsed;
            var frameSeconds = (now - _lastFrame).TotalSeconds;
            var bytesBefore = engine.Network.BytesSent;
            engine.RunFrame((float)frameSeconds);
            _lastFrame = now;
            Figures.Note(
                _watch.Elapsed - now,
                frameSeconds,
                engine.Network.Connections.Count,
                engine.Network.BytesSent - bytesBefore);
            WaitForNextFrame();
        }
    }

    private void WaitForNextFrame()
    {
        var framesPerSecond = engine.Display.TargetFrameRate;

        // Counting from when the last frame was due, not from when it woke, keeps oversleeping from adding up.
        _due += framesPerSecond > 0 ? TimeSpan.FromSeconds(1.0 / framesPerSecond) : TimeSpan.Zero;
        var left = _due - _watch.Elapsed;
        if (left <= TimeSpan.Zero)
        {
            _due = _watch.Elapsed;
            return;
        }

        if (engine.Http.Answered.WaitOne(left))
        {
            _due = _watch.Elapsed;
        }
    }
}
