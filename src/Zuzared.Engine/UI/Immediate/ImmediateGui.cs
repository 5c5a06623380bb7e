using SkiaSharp;
using Zuzared.Engine.Drawing;
using Zuzared.Engine.Platform;

namespace Zuzared.Engine.UI;

/// <summary>
/// Labels and buttons placed at pixel rectangles, asked for anew every frame and drawn over the whole UI. A button
/// takes the presses that land on it, so the screen below never sees them, and reports a click in the frame after
/// the release. Meant for tools, not for the game's own screens.
/// </summary>
public sealed class ImmediateGui
{
    public const float ButtonFontSize = 15;

    private static readonly Color ButtonFace = new(0.08f, 0.1f, 0.16f, 0.82f);
    private static readonly Color ButtonEdge = new(1f, 1f, 1f, 0.55f);
    private static readonly Color Shadow = new(0f, 0f, 0f, 0.8f);

    private readonly GameEngine _engine;
    private readonly List<ImmediateItem> _items = [];
    private readonly List<ImmediateItem> _clicks = [];
    private readonly Dictionary<int, ImmediateItem> _presses = [];

    internal ImmediateGui(GameEngine engine) => _engine = engine;

    /// <summary>What is on screen: everything asked for since the frame's input was taken.</summary>
    public IReadOnlyList<ImmediateItem> Items => _items;

    /// <summary>The item on screen that shows exactly this text.</summary>
    public ImmediateItem? Find(string text) =>
        _items.FindIndex(item => item.Text == text) is >= 0 and var index ? _items[index] : null;

    public void Label(Rect pixels, string text, float fontSize, Color color) =>
        _items.Add(new ImmediateItem(pixels, text, fontSize, color, IsButton: false));

    /// <summary>Shows a button; true once after the player clicked it.</summary>
    public bool Button(Rect pixels, string text)
    {
        var item = new ImmediateItem(pixels, text, ButtonFontSize, Color.White, IsButton: true);
        _items.Add(item);
        return _clicks.Remove(item);
    }

    /// <summary>Whether a pointer event belongs to a button of the last frame, and so not to the UI below.</summary>
    internal bool Claims(in InputEvent input)
    {
        var pixel = new Vector2(input.Position.X, _engine.Display.Height - input.Position.Y);
        switch (input.Kind)
        {
            case InputEventKind.PointerDown:
                _presses.Remove(input.PointerId);
                if (ButtonAt(pixel) is { } pressed)
                {
                    _presses[input.PointerId] = pressed;
                    return true;
                }

                return false;
            case InputEventKind.PointerMove:
                return _presses.ContainsKey(input.PointerId);
            case InputEventKind.PointerUp or InputEventKind.PointerCancel:
                if (!_presses.Remove(input.PointerId, out var button))
                {
                    return false;
                }

                if (input.Kind == InputEventKind.PointerUp && button.Pixels.Contains(pixel))
                {
                    _clicks.Add(button);
                }

                return true;
            default:
                return false;
        }
    }

    /// <summary>Forgets the last frame's items once its input has been taken; unanswered clicks go with them.</summary>
    internal void BeginPass()
    {
        if (_clicks.Count > 0)
        {
            _clicks.RemoveAll(click => !_items.Contains(click));
        }

        _items.Clear();
    }

    /// <summary>The canvas has the display's size and no transformation.</summary>
    internal void Draw(SKCanvas canvas, Painter painter)
    {
        foreach (var item in _items)
        {
            if (item.IsButton)
            {
                var box = new SKRect(item.Pixels.Min.X, item.Pixels.Min.Y, item.Pixels.Max.X, item.Pixels.Max.Y);
                canvas.DrawRoundRect(box, 8, 8, painter.Fill(ButtonFace));
                canvas.DrawRoundRect(box, 8, 8, painter.Stroke(ButtonEdge, 1.5f));
            }

            DrawText(canvas, painter, item);
        }
    }

    private static float Fitted(ImmediateItem item, string[] lines, Typeface typeface)
    {
        var room = item.Pixels.Width - 8;
        var widest = lines.Max(line => typeface.Measure(line, item.FontSize));
        return widest > room && widest > 0 ? item.FontSize * room / widest : item.FontSize;
    }

    // A label reads from its top-left corner, a button's text sits in its middle. Both have a dark rim, so that
    // they stay legible over any screen.
    private static void DrawText(SKCanvas canvas, Painter painter, ImmediateItem item)
    {
        var typeface = Typeface.Of(FontWeight.Bold);
        var lines = item.Text.Split('\n');
        var size = item.IsButton ? Fitted(item, lines, typeface) : item.FontSize;
        var lineHeight = typeface.LineHeight(size);
        var top = item.IsButton
            ? item.Pixels.Center.Y - (lineHeight * lines.Length / 2)
            : item.Pixels.Min.Y;
        for (var i = 0; i < lines.Length; i++)
        {
            using var blob = typeface.Shape(lines[i], size);
            if (blob is null)
            {
                continue;
            }

            var width = typeface.Measure(lines[i], size);
            var x = item.IsButton ? item.Pixels.Center.X - (width / 2) : item.Pixels.Min.X;
            var baseline = top + (lineHeight * i) + typeface.Ascent(size);
            canvas.DrawText(blob, x, baseline, painter.Stroke(Shadow, MathF.Max(2, size / 8)));
            canvas.DrawText(blob, x, baseline, painter.Fill(item.Color));
        }
    }

    private ImmediateItem? ButtonAt(Vector2 pixel)
    {
        for (var i = _items.Count - 1; i >= 0; i--)
        {
            if (_items[i].IsButton && _items[i].Pixels.Contains(pixel))
            {
                return _items[i];
            }
        }

        return null;
    }
}
