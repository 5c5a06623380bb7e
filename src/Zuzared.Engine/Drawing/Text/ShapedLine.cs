using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zuzared.Engine.Drawing;

/// <summary>
/// One line's glyphs, held by the drawing library alone. A label that counts is shaped again at every change, and a
/// wrapping object for each shape would leave garbage on every frame the count moves. A copy is the same line, so
/// only its one owner disposes it. The default is an empty line, which draws nothing.
/// </summary>
internal readonly struct ShapedLine : IDisposable
{
    private const string Library = "libSkiaSharp";

    private readonly nint _glyphs;

    private ShapedLine(nint glyphs) => _glyphs = glyphs;

    public bool IsEmpty => _glyphs == 0;

    /// <summary>Takes what the builder holds; it is left empty for the next line.</summary>
    public static ShapedLine Build(SKTextBlobBuilder builder)
    {
        var line = new ShapedLine(MakeBlob(builder.Handle));
        GC.KeepAlive(builder);
        return line;
    }

    /// <summary>The line's origin is on its baseline.</summary>
    public void Draw(SKCanvas canvas, float x, float y, SKPaint paint)
    {
        if (_glyphs != 0)
        {
            DrawBlob(canvas.Handle, _glyphs, x, y, paint.Handle);
            GC.KeepAlive(canvas);
            GC.KeepAlive(paint);
        }
    }

    public void Dispose()
    {
        if (_glyphs != 0)
        {
            ReleaseBlob(_glyphs);
        }
    }

    [DllImport(Library, EntryPoint = "sk_textblob_builder_make", ExactSpelling = true)]
    private static extern nint MakeBlob(nint builder);

    [DllImport(Library, EntryPoint = "sk_canvas_draw_text_blob", ExactSpelling = true)]
    private static extern void DrawBlob(nint canvas, nint blob, float x, float y, nint paint);

    [DllImport(Library, EntryPoint = "sk_textblob_unref", ExactSpelling = true)]
    private static extern void ReleaseBlob(nint blob);
}
