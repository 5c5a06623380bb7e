/*
 * Grows a box one circle at a time: Around starts from the default value, and Encapsulate returns
 * a new box that also holds the given body.
 */
namespace Zeltor.Match.Core;

/// <summary>The axis-aligned box around some circles. The default value is empty and lies at the origin.</summary>
public readonly record struct BodyBounds(Vector2 Min, Vector2 Max, bool IsEncapsulated = true)
{
    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public float LongestSide => MathF.Max(Width, Height);

    public Vector2 Center => (Min + Max) * 0.5f;

    public static BodyBounds Around(IReadOnlyList<IBody> bodies)
    {
        var bounds = default(BodyBounds);
        for (var i = 0; i < bodies.Count; i++)
        {
            bounds = bounds.Encapsulate(bodies[i]);
        }

        return bounds;
    }

    public BodyBounds Encapsulate(IBody body)
    {
        var reach = new Vector2(body.Radius);
        var (min, max) = (body.Position - reach, body.Position + reach);
        // The first circle replaces the empty box: radius 1 at (5, 5) gives (4, 4) to (6, 6),
        // without stretching to the origin.
        return IsEncapsulated ? new(Vector2.Min(Min, min), Vector2.Max(Max, max)) : new(min, max);
    }
}
