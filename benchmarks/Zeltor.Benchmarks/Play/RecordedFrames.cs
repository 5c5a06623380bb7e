using System.Diagnostics;
using SkiaSharp;
using Zeltor.Desktop;

namespace Zeltor.Benchmarks;

/// <summary>
/// The match's own frames drawn by hand: for a stretch of play after the timed minute, each frame is run and drawn by
/// the game as usual, and drawn once more into a picture of Skia's own commands, on the same textures. The pictures
/// are then played back in the same window with nothing of the engine in between, which is the fastest way that Skia
/// has to draw those pixels again.
/// </summary>
internal sealed class RecordedFrames : IDisposable
{
    private const int Frames = 600;

    private readonly DesktopGame _game;
    private readonly GRContext _gpu;
    private readonly List<SKPicture> _pictures = new(Frames);

    private RecordedFrames(DesktopGame game) =>
        (_game, _gpu) = (game, Canvas(game).Context as GRContext
            ?? throw new BenchmarkFailure("The window's canvas is not on the GPU."));

    /// <summary>
    /// Plays the stretch on, times the game's frames and the pictures played back, and compares one more frame drawn
    /// both ways.
    /// </summary>
    /// <param name="benchmark">The benchmark's name, which the compared pictures' files begin with.</param>
    /// <param name="fly">Steers the player on; takes the seconds since play began.</param>
    /// <param name="seconds">The seconds since play began.</param>
    /// <returns>The game's and the pictures' mean frame, and the share of pixels that differ between the two.</returns>
    /// <exception cref="BenchmarkFailure">The pictures do not show what the game drew.</exception>
    public static (double GameMilliseconds, double BareMilliseconds, double DifferingShare) Measure(
        DesktopGame game, string benchmark, Action<float> fly, Func<double> seconds)
    {
        using var frames = new RecordedFrames(game);
        var played = frames.Record(fly, seconds);
        var bare = frames.PlayBack();
        return (played, bare, frames.Check(benchmark));
    }

    public void Dispose() => _pictures.ForEach(picture => picture.Dispose());

    private static SKCanvas Canvas(DesktopGame game) =>
        game.Window.Surface.GetCanvas(game.Window.Display.Width, game.Window.Display.Height);

    private double Record(Action<float> fly, Func<double> seconds)
    {
        var total = 0.0;
        for (var frame = 0; frame < Frames; frame++)
        {
            fly((float)seconds());
            _game.Loop.WaitForNextFrame();
            var start = Stopwatch.GetTimestamp();
            _game.Loop.Update();
            _game.Loop.Draw();
            total += Stopwatch.GetElapsedTime(start).TotalMilliseconds;

            // Outside the time: the game drew this frame already, and drawing it again changes nothing of its state.
            _pictures.Add(_game.Engine.Renderer.Record(_gpu));
        }

        return total / Frames;
    }

    // At the pace that the game was played at, so that the window's presents fall alike.
    private double PlayBack()
    {
        var total = 0.0;
        foreach (var picture in _pictures)
        {
            _game.Loop.WaitForNextFrame();
            var start = Stopwatch.GetTimestamp();
            Draw(picture);
            _game.Window.Present();
            total += Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return total / Frames;
    }

    // On a cleared screen, so that a picture which draws nothing shows nothing, and not the frame before.
    private void Draw(SKPicture picture)
    {
        var canvas = Canvas(_game);
        canvas.Clear(SKColors.Black);
        canvas.DrawPicture(picture);
    }

    // With every sprite painted at its size before it is drawn, and a frame drawn so before, to finish what workers
    // were painting: a stand-in in view would be replaced between the two drawings.
    private double Check(string benchmark)
    {
        var sprites = _game.Engine.Sprites;
        var refines = sprites.RefinesInBackground;
        sprites.RefinesInBackground = false;
        try
        {
            _game.Loop.Update();
            _game.Loop.Draw();
            _game.Loop.Update();
            using var picture = _game.Engine.Renderer.Record(_gpu);
            Draw(picture);
            using var bare = _game.Window.Surface.Capture();
            _game.Window.Draw(_game.Engine.Renderer);
            using var scene = _game.Window.Surface.Capture();
            _game.Window.Present();
            return PictureCheck.Match(benchmark, bare, scene);
        }
        finally
        {
            sprites.RefinesInBackground = refines;
        }
    }
}
