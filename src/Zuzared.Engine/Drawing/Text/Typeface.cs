using System.Diagnostics.CodeAnalysis;
using HarfBuzzSharp;
using SkiaSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Zuzared.Engine.Drawing;

/// <summary>The weights of the typeface.</summary>
public enum FontWeight
{
    Medium,
    Bold,
}

/// <summary>One weight of Inter: measures and shapes single lines. Sizes are the em's height, in any unit.</summary>
[SuppressMessage("Design", "CA1001", Justification = "The two typefaces live as long as the process.")]
public sealed class Typeface
{
    private const float ItalicSlant = -0.2f;

    // Inter's capitals are 2048 units high in an em of 2816.
    private const float CapHeightPerEm = 0.727f;

    private static readonly Lazy<Typeface> Medium = new(() => new Typeface(FontWeight.Medium));
    private static readonly Lazy<Typeface> Bold = new(() => new Typeface(FontWeight.Bold));

    private readonly Lock _lock = new();
    private readonly Buffer _buffer = new();
    private readonly SKTextBlobBuilder _builder = new();
    private readonly SKData _file;
    private readonly SKFont _font;
    private readonly Font _shaper;
    private readonly float _unitsPerEm;
    private readonly FontExtents _extents;

    private Typeface(FontWeight weight)
    {
        _file = SKData.CreateCopy(InterFontFiles.Read(weight));
        _font = new SKFont(SKTypeface.FromData(_file))
        {
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.None,
            Subpixel = true,
        };

        using var blob = new Blob(_file.Data, (int)_file.Size, MemoryMode.ReadOnly);
        using var face = new Face(blob, 0);
        _unitsPerEm = face.UnitsPerEm;
        _shaper = new Font(face);
        _shaper.TryGetHorizontalFontExtents(out _extents);
    }

    public static Typeface Of(FontWeight weight) => weight == FontWeight.Bold ? Bold.Value : Medium.Value;

    /// <summary>From the top of a line down to its baseline.</summary>
    public float Ascent(float size) => _extents.Ascender * size / _unitsPerEm;

    /// <summary>From the baseline down to the bottom of a line; positive.</summary>
    public float Descent(float size) => -_extents.Descender * size / _unitsPerEm;

    public float LineHeight(float size) => Ascent(size) + Descent(size);

    public float CapHeight(float size) => CapHeightPerEm * size;

    /// <summary>The width of one line, kerning included.</summary>
    public float Measure(ReadOnlySpan<char> text, float size)
    {
        if (text.IsEmpty)
        {
            return 0;
        }

        lock (_lock)
        {
            ShapeIntoBuffer(text);
            var width = 0;
            foreach (var glyph in _buffer.GetGlyphPositionSpan())
            {
                width += glyph.XAdvance;
            }

            return width * size / _unitsPerEm;
        }
    }

    /// <summary>One line's glyphs, starting at the origin on the baseline. Null for an empty text.</summary>
    internal SKTextBlob? Shape(ReadOnlySpan<char> text, float size, bool italic = false)
    {
        if (text.IsEmpty)
        {
            return null;
        }

        lock (_lock)
        {
            PlaceGlyphs(text, size, italic);
            return _builder.Build();
        }
    }

    /// <inheritdoc cref="Shape"/>
    /// <returns>An empty line for an empty text. Shaping leaves no garbage, for a text that changes every frame.</returns>
    internal ShapedLine ShapeLine(ReadOnlySpan<char> text, float size, bool italic = false)
    {
        if (text.IsEmpty)
        {
            return default;
        }

        lock (_lock)
        {
            PlaceGlyphs(text, size, italic);
            return ShapedLine.Build(_builder);
        }
    }

    // Into the builder, which holds them until the next build.
    private void PlaceGlyphs(ReadOnlySpan<char> text, float size, bool italic)
    {
        ShapeIntoBuffer(text);
        var glyphs = _buffer.GetGlyphInfoSpan();
        var places = _buffer.GetGlyphPositionSpan();
        _font.Size = size;
        _font.SkewX = italic ? ItalicSlant : 0;
        var run = _builder.AllocateRawPositionedRun(_font, glyphs.Length);
        var scale = size / _unitsPerEm;
        var pen = 0;
        for (var i = 0; i < glyphs.Length; i++)
        {
            run.Glyphs[i] = (ushort)glyphs[i].Codepoint;
            run.Positions[i] = new SKPoint((pen + places[i].XOffset) * scale, -places[i].YOffset * scale);
            pen += places[i].XAdvance;
        }
    }

    private void ShapeIntoBuffer(ReadOnlySpan<char> text)
    {
        _buffer.ClearContents();
        _buffer.AddUtf16(text);
        _buffer.GuessSegmentProperties();
        _shaper.Shape(_buffer);
    }
}
