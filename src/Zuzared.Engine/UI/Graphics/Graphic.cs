using SkiaSharp;
using Zuzared.Engine.Animation;
using Zuzared.Engine.Scenes;

namespace Zuzared.Engine.UI;

/// <summary>Something drawn in its node's rectangle. A node has at most one.</summary>
public abstract class Graphic : Component, IFadeable
{
    private Color _fadeFrom = Color.White;
    private Color _fadeTo = Color.White;
    private float _fadeStart;
    private float _fadeSeconds;

    /// <summary>Multiplies everything that the graphic draws.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether pointers stop here and bubble up from here. Decoration lets them through.</summary>
    public bool CatchesPointers { get; set; }

    /// <summary>How far outside its rectangle the graphic still catches pointers.</summary>
    public float HitMargin { get; set; }

    /// <summary>A second multiplier for a control's state, which leaves <see cref="Color"/> to its owner.</summary>
    public Color Tint => _fadeSeconds > 0
        ? Color.Lerp(_fadeFrom, _fadeTo, Scalar.Clamp01((Clock.UnscaledTime - _fadeStart) / _fadeSeconds))
        : _fadeTo;

    /// <summary>Whether the graphic fills the window so that nothing behind it has to be drawn.</summary>
    internal virtual bool HidesWhatIsBehind => false;

    /// <summary>Moves <see cref="Tint"/> to a colour over real seconds.</summary>
    public void CrossFade(Color tint, float seconds)
    {
        _fadeFrom = Tint;
        _fadeTo = tint;
        _fadeStart = Clock.UnscaledTime;
        _fadeSeconds = seconds;
    }

    internal void DrawWithEffects(SKCanvas canvas, Painter painter, Vector2 size, Color tint)
    {
        var hasLayer = false;
        for (var i = 0; i < Node.Components.Count; i++)
        {
            hasLayer |= Node.Components[i] is GraphicEffect { IsEnabled: true, IsShowing: true };
        }

        if (!hasLayer)
        {
            Draw(canvas, painter, size, tint);
            return;
        }

        var bounds = SKRect.Inflate(Painter.Box(size), GraphicEffect.Overhang, GraphicEffect.Overhang);
        canvas.SaveLayer(bounds, null);
        Draw(canvas, painter, size, tint);
        for (var i = 0; i < Node.Components.Count; i++)
        {
            if (Node.Components[i] is GraphicEffect { IsEnabled: true, IsShowing: true } effect)
            {
                canvas.Save();
                effect.Apply(canvas, painter, size);
                canvas.Restore();
            }
        }

        canvas.Restore();
    }

    /// <summary>Draws into the box from the origin to <paramref name="size"/>, y down.</summary>
    internal abstract void Draw(SKCanvas canvas, Painter painter, Vector2 size, Color tint);
}
