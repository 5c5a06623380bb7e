using SkiaSharp;
using Zuzared.Engine.Animation;

namespace Zuzared.Engine.UI;

/// <summary>A still of a canvas that has gone, recorded in screen pixels. It fades, then destroys its node.</summary>
internal sealed class Afterimage(SKPicture picture, float seconds) : Graphic
{
    internal override void Draw(SKCanvas canvas, Painter painter, Vector2 size, Color tint)
    {
        canvas.ResetMatrix();
        canvas.DrawPicture(picture, painter.Fill(tint));
    }

    protected override void OnWake() =>
        this.TweenFade(0, seconds).WithTiming(TweenTiming.RealTime).OnComplete(Node.Destroy);

    protected override void OnDestroy() => picture.Dispose();
}
