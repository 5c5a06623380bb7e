using SkiaSharp;

namespace Zuzared.Engine.UI;

/// <summary>A rounded rectangle drawn without a picture, so that it is sharp at every size.</summary>
public sealed class Panel : Graphic
{
    private readonly GradientShader _gradient = new();

    public required PanelStyle Style { get; set; }

    /// <summary>How much white is laid over the body, from 0 to 1; a tint can only darken.</summary>
    public float Highlight { get; set; }

    internal override void Draw(SKCanvas canvas, Painter painter, Vector2 size, Color tint)
    {
        if (size.X <= 0 || size.Y <= 0)
        {
            return;
        }

        var style = Style;
        var box = Painter.Box(size);
        var radius = MathF.Min(style.CornerRadius, MathF.Min(size.X, size.Y) / 2);
        if (style.LipHeight > 0)
        {
            DrawLip(canvas, painter, size, radius, tint);
        }

        DrawBody(canvas, painter, size, radius, tint);
        if (Highlight > 0)
        {
            canvas.DrawRoundRect(box, radius, radius, painter.Fill(Color.White.WithAlpha(Highlight * tint.A)));
        }

        if (style.RimWidth > 0)
        {
            var inset = style.RimWidth / 2;
            var rimRadius = MathF.Max(0, radius - inset);
            box.Inflate(-inset, -inset);
            canvas.DrawRoundRect(box, rimRadius, rimRadius, painter.Stroke(style.Rim * tint, style.RimWidth));
        }
    }

    protected override void OnDestroy() => _gradient.Release();

    private void DrawLip(SKCanvas canvas, Painter painter, Vector2 size, float radius, Color tint)
    {
        canvas.Save();

        // An opaque body hides the rest of the lip for nothing; through a fading one it would show.
        if (tint.A * Style.To.A < 1)
        {
            painter.Clip(canvas, size, radius, SKClipOperation.Difference);
        }

        var lip = new SKRect(0, MathF.Max(Style.LipHeight, size.Y - (2 * radius)), size.X, size.Y + Style.LipHeight);
        canvas.DrawRoundRect(lip, radius, radius, painter.Fill(Style.Lip * tint));
        canvas.Restore();
    }

    private void DrawBody(SKCanvas canvas, Painter painter, Vector2 size, float radius, Color tint)
    {
        var style = Style;
        if (style.From == style.To)
        {
            if (style.From.A > 0)
            {
                canvas.DrawRoundRect(Painter.Box(size), radius, radius, painter.Fill(style.From * tint));
            }

            return;
        }

        // In the panel's own units: on a canvas stretched to the unit square the GPU takes a round corner for a
        // curve of any kind, and paints a mask of it for each new size.
        var paint = painter.Fill(tint);
        paint.Shader = _gradient.Get(style.From, style.To, style.Shape, size);
        paint.ColorFilter = Engine.Sprites.TintFilter(tint);
        canvas.DrawRoundRect(Painter.Box(size), radius, radius, paint);
    }
}
