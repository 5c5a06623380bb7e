/*
 * Measures a text for the UI layout and draws it fitted to its rectangle. Changing a setting that
 * affects the layout only marks the text as unparsed, and the next measurement, drawing or link
 * lookup parses it again. Measuring and fitting share one TextLayout and overwrite each other's
 * line breaks, so code that reads lines or runs calls Fit first. Fit breaks the lines for a box
 * and settles the font size; Draw then shapes each run once and keeps the result until the next
 * fit.
 */
using SkiaSharp;
using Zuzared.Engine.Drawing;

namespace Zuzared.Engine.UI;

/// <summary>A text that can wrap, shrink to fit its rectangle, carry an outline and hold rich-text tags.</summary>
public class Label : Graphic, IMeasurable
{
    private const float ShrinkStep = 0.94f;

    // Layouts reach the same size by different sums, which must not lay the text out again.
    private const float Tolerance = 0.02f;

    private readonly TextLayout _layout = new();
    /// <summary>
    /// Shaped text by run index, matching the runs of the last fit. Draw fills it, and Fit empties
    /// it whenever it breaks the lines again.
    /// </summary>
    private readonly List<ShapedLine> _blobs = [];
    private bool _isParsed;
    private float _unwrappedWidth;
    /// <summary>
    /// Stays valid when Fit breaks the lines at another size, because it keeps the measured height
    /// and not the lines.
    /// </summary>
    private (float Width, float Height)? _wrapped;
    /// <summary>
    /// The box that the lines in the layout are broken for now, or null if they were last broken
    /// for measuring.
    /// </summary>
    private Vector2? _fittedBox;
    private float _fittedSize;

    public string Text
    {
        get;
        set => Change(ref field, value ?? "");
    } = "";

    public float FontSize
    {
        get;
        set => Change(ref field, value);
    } = 20;

    /// <summary>The size down to which a text that does not fit shrinks; none keeps the size.</summary>
    public float? MinFontSize
    {
        get;
        set => Change(ref field, value);
    }

    public FontWeight Weight
    {
        get;
        set => Change(ref field, value);
    }

    public bool IsItalic
    {
        get;
        set => Change(ref field, value);
    }

    public bool IsUppercase
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Whether tags are read. Turn it off for texts that players write.</summary>
    public bool IsRich
    {
        get;
        set => Change(ref field, value);
    } = true;

    public bool Wraps
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where the text sits in its rectangle: (0, 0) is the bottom left, (1, 1) the top right.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far the outline reaches out of the letters.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>The text as it is shown, without tags.</summary>
    public string PlainText => Parse().PlainText;

    /// <summary>Whether the text sticks out of its rectangle even at its smallest.</summary>
    public bool Overflows => Node.Find<UIRect>()?.Size is { } box && !Fit(box).FitsIn(box, _fittedSize);

    public float PreferredWidth
    {
        get
        {
            Parse();
            return _unwrappedWidth;
        }
    }

    public float PreferredHeight(float width)
    {
        Parse();
        // Without wrapping the height is the same for every width, so one measurement serves until
        // the next parse.
        if (_wrapped is not { } known || (Wraps && MathF.Abs(known.Width - width) > Tolerance))
        {
            _layout.Break(FontSize, Wraps ? width : float.MaxValue);
            _wrapped = (width, _layout.Size.Y);
            // The lines now belong to this measurement at full size, so the next Fit must break
            // them again.
            _fittedBox = null;
        }

        return _wrapped.Value.Height;
    }

    /// <summary>The id of the link under a point in screen pixels, if there is one.</summary>
    public string? FindLink(Vector2 screenPoint)
    {
        var rect = Node.Get<UIRect>();
        var area = rect.LocalRect;
        var local = rect.ScreenToLocal(screenPoint);
        // Flips y: the rectangle's y points up, while lines are placed downwards from the top left
        // corner.
        var point = new Vector2(local.X - area.Min.X, area.Max.Y - local.Y);
        foreach (var run in Fit(area.Size).Runs)
        {
            var line = _layout.Lines[run.Line];
            var origin = OriginOf(run, area.Size);
            var bounds = Rect.FromCorner(origin.X, origin.Y - line.Baseline + line.Top, run.Width, line.Height);
            if (run.Look.Link is { } link && bounds.Contains(point))
            {
                return link;
            }
        }

        return null;
    }

    internal override void Draw(SKCanvas canvas, Painter painter, Vector2 size, Color tint)
    {
        var runs = Fit(size).Runs;
        for (var i = _blobs.Count; i < runs.Count; i++)
        {
            var (look, letters) = (runs[i].Look, _layout.PlainText.AsMemory(runs[i].Start, runs[i].Length));
            _blobs.Add(TextLayout.TypefaceOf(look).ShapeLine(letters.Span, _fittedSize * look.Scale, look.IsItalic));
        }

        // All outlines go first, so that no run's outline covers the letters of its neighbour.
        if (OutlineWidth > 0)
        {
            // A stroke is centred on the edge of the letter and only its outer half shows around
            // the fill, so an outline of 3 needs a stroke of 6.
            var outline = painter.Stroke(OutlineColor.WithAlpha(OutlineColor.A * tint.A), 2 * OutlineWidth);
            for (var i = 0; i < runs.Count; i++)
            {
                DrawRun(canvas, i, size, outline);
            }
        }

        for (var i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            // A colour tag replaces the tint's colour but still fades with the tint's alpha.
            var paint = painter.Fill(run.Look.Color is { } own ? own.WithAlpha(own.A * tint.A) : tint);
            DrawRun(canvas, i, size, paint);
            if (run.Look.Link is not null)
            {
                var origin = OriginOf(run, size);
                canvas.DrawRect(origin.X, origin.Y + (_fittedSize / 7), run.Width, _fittedSize / 14, paint);
            }
        }
    }

    protected override void OnDestroy() => ReleaseBlobs();

    private void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            _isParsed = false;
        }
    }

    private TextLayout Parse()
    {
        if (!_isParsed)
        {
            var look = new TextLook(Weight == FontWeight.Bold, IsItalic, IsUppercase, 1, null, null);
            _layout.SetText(Text, IsRich, look, FontSize);
            _layout.Break(FontSize, float.MaxValue);
            (_isParsed, _unwrappedWidth, _wrapped, _fittedBox) = (true, _layout.Size.X, null, null);
        }

        return _layout;
    }

    private TextLayout Fit(Vector2 box)
    {
        Parse();
        if (_fittedBox is { } known && Vector2.Distance(known, box) <= Tolerance)
        {
            return _layout;
        }

        // Without a minimum, or with one above FontSize, the loop ends after its first pass at
        // FontSize.
        var smallest = MathF.Max(1, MinFontSize ?? FontSize);
        // From 20 with a minimum of 18 it tries 20, 18.8 and then 18, which is kept even if the
        // text still sticks out.
        for (_fittedSize = FontSize; ; _fittedSize = MathF.Max(smallest, _fittedSize * ShrinkStep))
        {
            _layout.Break(_fittedSize, Wraps ? box.X : float.MaxValue);
            if (_fittedSize <= smallest || _layout.FitsIn(box, _fittedSize))
            {
                break;
            }
        }

        _fittedBox = box;
        ReleaseBlobs();
        return _layout;
    }

    private Vector2 OriginOf(TextRun run, Vector2 box)
    {
        var line = _layout.Lines[run.Line];
        // Each line is aligned by its own width, but the lines together by their total height. In
        // a box 100 high, a text 40 high starts at 0 for an Alignment.Y of 1 and at 60 for 0.
        return new Vector2(
            ((box.X - line.Width) * Alignment.X) + run.X,
            ((box.Y - _layout.Size.Y) * (1 - Alignment.Y)) + line.Baseline);
    }

    private void DrawRun(SKCanvas canvas, int index, Vector2 box, SKPaint paint)
    {
        if (!_blobs[index].IsEmpty)
        {
            var origin = OriginOf(_layout.Runs[index], box);
            _blobs[index].Draw(canvas, origin.X, origin.Y, paint);
        }
    }

    private void ReleaseBlobs()
    {
        foreach (var blob in _blobs)
        {
            blob.Dispose();
        }

        _blobs.Clear();
    }
}
