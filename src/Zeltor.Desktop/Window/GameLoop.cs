using System.Diagnostics;
using Zuzared.Engine;

namespace Zeltor.Desktop;

/// <summary>Runs an engine in a window, in real time. A benchmark can call and time the steps itself.</summary>
public sealed class GameLoop(GameWindow window, GameEngine engine)
{
    // A signal ends the game from another thread, which the event queue does not hear of.
    private static readonly TimeSpan PausedWakeInterval = TimeSpan.FromMilliseconds(100);

    private readonly WindowEvents _events = new(window, engine.Input, engine.Application);
    private readonly FrameLimiter _limiter = new();
    private long _lastFrame = Stopwatch.GetTimestamp();

    /// <summary>
    /// The game time that each frame runs, whatever time passed; none to follow the real time. A measurement whose runs
    /// are to play alike steps it so, since a frame's length changes what the bots see and do.
    /// </summary>
    public TimeSpan? FixedStep { get; set; }

    /// <summary>Returns when the game asks to quit.</summary>
    public void Run()
    {
        while (!engine.Application.IsQuitRequested)
        {
            Update();
            Draw();
            WaitForNextFrame();
        }
    }

    /// <summary>Takes the system's events and runs a frame, in which a minimised game only saves.</summary>
    public void Update()
    {
        // Pause, focus and resize handlers are game code, and run inside the pump.
        engine.Log.Guard(_events, static events => events.Pump());
        var now = Stopwatch.GetTimestamp();
        var seconds = (float)Stopwatch.GetElapsedTime(_lastFrame, now).TotalSeconds;
        _lastFrame = now;
        engine.RunFrame(FixedStep is { } step ? (float)step.TotalSeconds : seconds);
        window.FollowWishes(engine.Input);
    }

    public void Draw()
    {
        if (!engine.Application.IsPaused)
        {
            window.Draw(engine.Renderer);
            window.Present();
        }
    }

    public void WaitForNextFrame()
    {
        if (engine.Application.IsPaused)
        {
            _events.Wait(PausedWakeInterval);
            _lastFrame = Stopwatch.GetTimestamp();
        }
        else
        {
            _limiter.WaitForNextFrame(window.Display.TargetFrameRate, engine.Http.Answered);
        }
    }
}
