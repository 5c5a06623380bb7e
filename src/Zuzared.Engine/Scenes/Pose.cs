namespace Zuzared.Engine.Scenes;

/// <summary>A position, rotation and scale within some outer space.</summary>
internal readonly record struct Pose(Vector2 Position, float Rotation, Vector2 Scale)
{
    public static Pose Identity => new(Vector2.Zero, 0f, Vector2.One);

    public Vector2 ToOuter(Vector2 point) => Position + (point * Scale).Rotated(Rotation);

    public Vector2 ToInner(Vector2 point) => Unscale((point - Position).Rotated(-Rotation));

    /// <summary>A child's pose in the outer space.</summary>
    public Pose Carry(Pose inner) => new(ToOuter(inner.Position), Rotation + inner.Rotation, Scale * inner.Scale);

    /// <summary>The pose a child needs to stand at a given one in the outer space.</summary>
    public Pose Uncarry(Pose outer) => new(ToInner(outer.Position), outer.Rotation - Rotation, Unscale(outer.Scale));

    private Vector2 Unscale(Vector2 value) =>
        new(Scale.X == 0f ? value.X : value.X / Scale.X, Scale.Y == 0f ? value.Y : value.Y / Scale.Y);
}
