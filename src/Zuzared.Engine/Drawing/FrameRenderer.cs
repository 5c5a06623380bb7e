using SkiaSharp;

namespace Zuzared.Engine.Drawing;

/// <summary>Draws one frame, the world and then the UI, to the window's canvas or to a picture.</summary>
public sealed class FrameRenderer(GameEngine engine) : IDisposable
{
    /// <summary>The camera through which the world is drawn, if a scene has one.</summary>
    public Camera? MainCamera => World.Camera;

    /// <summary>How many world renderers the last frame found in view.</summary>
    public int VisibleCount => World.VisibleCount;

    internal WorldRenderer World { get; } = new(engine.Sprites);

    /// <summary>The canvas has the display's size and no transformation.</summary>
    internal void Draw(SKCanvas canvas) => Draw(canvas, canvas.Context as GRContext);

    /// <summary>
    /// Draws the frame into a picture, to be played back on the GPU given, with the sprites already on it as textures.
    /// What reads the screen back, as a blur, is left out: a picture has no screen.
    /// </summary>
    internal SKPicture Record(GRContext gpu)
    {
        using var recorder = new SKPictureRecorder();
        Draw(recorder.BeginRecording(SKRect.Create(engine.Display.Width, engine.Display.Height)), gpu);
        return recorder.EndRecording();
    }

    /// <summary>Draws the frame without a window.</summary>
    public PixelImage Capture()
    {
        using var surface = SKSurface.Create(new SKImageInfo(engine.Display.Width, engine.Display.Height));
        Draw(surface.Canvas);
        using var image = surface.Snapshot();
        return new PixelImage(image);
    }

    public void SavePng(string path)
    {
        using var picture = Capture();
        picture.SavePng(path);
    }

    public void Dispose() => World.Dispose();

    private void Draw(SKCanvas canvas, GRContext? gpu)
    {
        engine.Sprites.BeginFrame(gpu);

        // What a rehearsal paints, the world's background covers. The GPU must carry it out first: it drops whatever
        // a clear of the whole screen would cover, and with it the making of the programs that rehearsals are for.
        if (engine.UI.Rehearse(canvas))
        {
            (canvas.Context as GRContext)?.Flush();
        }

        World.Draw(canvas);
        engine.UI.Draw(canvas);
        engine.Sprites.EndFrame();
    }
}
