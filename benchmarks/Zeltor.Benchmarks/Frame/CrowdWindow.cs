using SkiaSharp;
using Zeltor.Desktop;
using Zuzared.Engine;
using Zuzared.Engine.Platform;

namespace Zeltor.Benchmarks;

/// <summary>The crowd in a real window, as the engine's objects and by hand, a frame of either at a time.</summary>
internal sealed class CrowdWindow : IDisposable
{
    private readonly GameWindow _window;
    private readonly GameEngine _engine;
    private readonly GameLoop _loop;
    private readonly BareCrowd _bare;

    public CrowdWindow(string title)
    {
        _window = new GameWindow(title);
        _engine = new GameEngine(new PlatformServices { Display = _window.Display }, seed: 1);
        _engine.Log.Written += entry => Console.Error.WriteLine(entry.Text);
        _loop = new GameLoop(_window, _engine);
        var crowd = new Crowd(_engine);
        _bare = new BareCrowd(
            crowd,
            _engine,
            Canvas.Context as GRContext ?? throw new BenchmarkFailure("The window's canvas is not on the GPU."));
        SceneCrowd.Spawn(crowd, _engine);
    }

    private SKCanvas Canvas => _window.Surface.GetCanvas(_window.Display.Width, _window.Display.Height);

    /// <summary>Draws the crowd by hand, as it has swum by a frame, and shows it.</summary>
    public void DrawBare(int frame)
    {
        _bare.Draw(Canvas, frame);
        _window.Present();
    }

    /// <summary>Runs the engine's next frame and shows it.</summary>
    public void DrawScene()
    {
        _loop.Update();
        _loop.Draw();
    }

    /// <summary>Draws the engine's next frame both ways and compares the two pictures before showing one.</summary>
    /// <returns>The share of pixels that differ.</returns>
    /// <exception cref="BenchmarkFailure">The hand-drawn crowd is not the engine's.</exception>
    public double CheckBare(string benchmark)
    {
        _loop.Update();
        _bare.Draw(Canvas, _engine.Clock.FrameCount);
        using var bare = _window.Surface.Capture();
        _window.Draw(_engine.Renderer);
        using var scene = _window.Surface.Capture();
        _window.Present();
        return PictureCheck.Match(benchmark, bare, scene);
    }

    public void Dispose()
    {
        _bare.Dispose();
        _engine.Dispose();
        _window.Dispose();
    }
}
