using Zuzared.Engine.Drawing;

namespace Zuzared.Engine.UI;

/// <summary>A stretch of one line with one look, placed from the start of that line.</summary>
internal readonly record struct TextRun(int Line, int Start, int Length, float X, float Width, TextLook Look);

/// <summary>The extent of one line; its top is measured down from the top of the text.</summary>
internal readonly record struct TextLine(float Top, float Width, float Height, float CapHeight)
{
    /// <summary>Puts capitals and digits in the middle of the line, where the eye expects them in a button.</summary>
    public float Baseline => Top + ((Height + CapHeight) / 2);
}

/// <summary>
/// Breaks a text into lines. Words are measured once, for a font size of 1, so that trying another width or size is
/// plain arithmetic.
/// </summary>
internal sealed class TextLayout
{
    private const float MeasuringSize = 64;
    private const float LineSpacing = 1.25f;

    // A box that fits its text must not wrap it over a rounding error.
    private const float Slack = 0.05f;

    private readonly List<TextSpan> _spans = [];
    private readonly List<Piece> _pieces = [];
    private readonly List<TextRun> _runs = [];
    private readonly List<TextLine> _lines = [];

    private enum PieceKind
    {
        Word,
        Space,
        LineBreak,
    }

    public string PlainText { get; private set; } = "";

    public IReadOnlyList<TextRun> Runs => _runs;

    public IReadOnlyList<TextLine> Lines => _lines;

    public Vector2 Size { get; private set; }

    public static Typeface TypefaceOf(TextLook look) => Typeface.Of(look.IsBold ? FontWeight.Bold : FontWeight.Medium);

    public void SetText(string text, bool isRich, TextLook look, float fontSize)
    {
        _spans.Clear();
        _pieces.Clear();
        if (isRich && text.Contains('<'))
        {
            PlainText = RichText.Parse(text, look, fontSize, _spans);
        }
        else
        {
            PlainText = look.IsUppercase ? text.ToUpperInvariant() : text;
            _spans.Add(new TextSpan(0, PlainText.Length, look));
        }

        foreach (var span in _spans)
        {
            Split(span);
        }
    }

    public void Break(float fontSize, float maxWidth)
    {
        _runs.Clear();
        _lines.Clear();
        Size = Vector2.Zero;
        for (var first = 0; first < _pieces.Count;)
        {
            var end = FindLineEnd(first, (maxWidth + Slack) / fontSize);
            AddLine(first, end, fontSize);
            first = end;
        }
    }

    public bool FitsIn(Vector2 box, float fontSize) =>
        // The empty space above and below the letters may stick out.
        Size.X <= box.X + Slack && Size.Y - (fontSize * (LineSpacing - 1)) <= box.Y + Slack;

    private static PieceKind KindOf(char character) => character switch
    {
        '\n' => PieceKind.LineBreak,
        ' ' => PieceKind.Space,
        _ => PieceKind.Word,
    };

    private void Split(TextSpan span)
    {
        var spanEnd = span.Start + span.Length;
        for (var start = span.Start; start < spanEnd;)
        {
            var kind = KindOf(PlainText[start]);
            var end = start + 1;
            while (end < spanEnd && kind != PieceKind.LineBreak && KindOf(PlainText[end]) == kind)
            {
                end++;
            }

            var width = kind == PieceKind.LineBreak
                ? 0
                : TypefaceOf(span.Look).Measure(PlainText.AsSpan(start, end - start), MeasuringSize) / MeasuringSize;
            _pieces.Add(new Piece(start, end - start, width * span.Look.Scale, kind, span.Look));
            start = end;
        }
    }

    private int FindLineEnd(int first, float maxWidth)
    {
        var width = 0f;
        var lastBreak = first;
        for (var i = first; i < _pieces.Count; i++)
        {
            var piece = _pieces[i];
            width += piece.Width;
            switch (piece.Kind)
            {
                case PieceKind.LineBreak:
                    return i + 1;
                case PieceKind.Space:
                    lastBreak = i + 1;
                    break;
                case PieceKind.Word when width > maxWidth && lastBreak > first:
                    return lastBreak;
            }
        }

        return _pieces.Count;
    }

    private void AddLine(int first, int end, float fontSize)
    {
        var tallest = _pieces[first].Look;
        while (end > first && _pieces[end - 1].Kind != PieceKind.Word)
        {
            end--;
        }

        var x = 0f;
        for (var i = first; i < end; i++)
        {
            var piece = _pieces[i];
            var width = piece.Width * fontSize;
            if (i > first && _runs[^1] is var last && last.Look == piece.Look)
            {
                _runs[^1] = last with { Length = last.Length + piece.Length, Width = last.Width + width };
            }
            else
            {
                _runs.Add(new TextRun(_lines.Count, piece.Start, piece.Length, x, width, piece.Look));
            }

            x += width;
            tallest = piece.Look.Scale > tallest.Scale ? piece.Look : tallest;
        }

        var size = fontSize * tallest.Scale;
        _lines.Add(new TextLine(Size.Y, x, size * LineSpacing, TypefaceOf(tallest).CapHeight(size)));
        Size = new Vector2(MathF.Max(Size.X, x), Size.Y + (size * LineSpacing));
    }

    private readonly record struct Piece(int Start, int Length, float Width, PieceKind Kind, TextLook Look);
}
