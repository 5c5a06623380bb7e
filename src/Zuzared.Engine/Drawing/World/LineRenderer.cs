/*
 * Walks the points pair by pair and hands each solid segment, or each dash clipped to its segment,
 * to the local function in Draw, which culls it and puts one line or a two-stroke chevron on the
 * canvas. The distance travelled is carried from segment to segment, so the pattern runs on around
 * corners. All pieces share one paint, set up before the loop.
 */
namespace Zuzared.Engine.Drawing;

/// <summary>Draws a solid, dashed or chevroned line with round ends through a list of points.</summary>
public sealed class LineRenderer : Renderer
{
    /// <summary>World positions, or offsets from the node if <see cref="IsLocal"/>.</summary>
    public List<Vector2> Points { get; } = [];

    public bool IsLocal { get; init; }

    /// <summary>In world units.</summary>
    public float Width { get; set; } = 0.1f;

    /// <summary>The pattern starts at the first point; none makes the line solid.</summary>
    public Dashes? Dashes { get; set; }

    /// <summary>
    /// Tests the point count alone; pieces outside the view are dropped one at a time while
    /// drawing.
    /// </summary>
    internal override bool IsVisibleIn(in WorldView view) => Points.Count > 1;

    internal override void Draw(WorldPainter painter)
    {
        var view = painter.View;
        var paint = painter.Stroke(Faded(Color), Width * view.PixelsPerUnit);
        var origin = IsLocal ? Node.DrawPosition : Vector2.Zero;
        var travelled = 0f;
        for (var i = 1; i < Points.Count; i++)
        {
            var (from, to) = (origin + Points[i - 1], origin + Points[i]);
            var length = Vector2.Distance(from, to);
            // A period of zero or less cannot step the dash loop forward, so such a pattern is
            // drawn solid.
            if (Dashes is not { Period: > 0 } dashes)
            {
                DrawPiece(from, to);
            }
            else if (length > 0)
            {
                // Starts at or before the segment's beginning, so a dash cut by a corner
                // continues. With length 0.3, gap 0.2 and 1.2 already travelled, start is -0.2:
                // the first piece covers 0 to 0.1 and the next dash begins at 0.3.
                for (var start = -(travelled % dashes.Period); start < length; start += dashes.Period)
                {
                    if (start + dashes.Length >= 0)
                    {
                        DrawPiece(
                            Vector2.Lerp(from, to, MathF.Max(start, 0) / length),
                            Vector2.Lerp(from, to, MathF.Min(start + dashes.Length, length) / length));
                    }
                }
            }

            travelled += length;
        }

        void DrawPiece(Vector2 from, Vector2 to)
        {
            var chevron = Dashes?.Chevron ?? 0;
            if (!view.Touches((from + to) * 0.5f, (Vector2.Abs(to - from) * 0.5f) + new Vector2(Width + chevron)))
            {
                return;
            }

            // A piece without length has no direction to normalize; drawn as a line, its round
            // caps make a dot.
            if (chevron <= 0 || from == to)
            {
                painter.Canvas.DrawLine(view.ToCanvas(from), view.ToCanvas(to), paint);
                return;
            }

            var across = Vector2.Normalize(to - from) * chevron;
            (across.X, across.Y) = (-across.Y, across.X);
            var tip = view.ToCanvas(from);
            painter.Canvas.DrawLine(tip, view.ToCanvas(to + across), paint);
            painter.Canvas.DrawLine(tip, view.ToCanvas(to - across), paint);
        }
    }
}
