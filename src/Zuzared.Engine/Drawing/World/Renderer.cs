using Zuzared.Engine.Animation;
using Zuzared.Engine.Scenes;

namespace Zuzared.Engine.Drawing;

/// <summary>Something that is drawn in the world while it is enabled.</summary>
public abstract class Renderer : Component, IFadeable
{
    /// <summary>Higher is in front. Among equals, the renderer that woke later is in front.</summary>
    public int SortingOrder { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the colour's alpha, so that a fade need not know the tint.</summary>
    public float Alpha { get; set; } = 1;

    public RenderGroup? Group { get; set; }

    internal int SceneIndex { get; set; }

    internal uint Sequence { get; set; }

    internal long SortKey => ((long)(SortingOrder + (Group?.SortingOrder ?? 0)) << 32) | Sequence;

    internal float DrawnAlpha => Alpha * (Group?.Alpha ?? 1);

    /// <summary>The larger of the node's two world scales.</summary>
    private protected float LargestScale
    {
        get
        {
            var scale = Vector2.Abs(Node.Scale);
            return MathF.Max(scale.X, scale.Y);
        }
    }

    /// <summary>May say yes for something just outside the view, never no for something inside.</summary>
    internal abstract bool IsVisibleIn(in WorldView view);

    internal abstract void Draw(WorldPainter painter);

    protected override void OnEnable() => Engine.Renderer.World.Add(this);

    protected override void OnDisable() => Engine.Renderer.World.Remove(this);

    private protected Color Faded(Color color) => color with { A = color.A * DrawnAlpha };
}
