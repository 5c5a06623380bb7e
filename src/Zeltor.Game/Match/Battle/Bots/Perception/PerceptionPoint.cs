namespace Zeltor.NPC;

/// <summary>Something that a bot has seen.</summary>
/// <param name="Position">Where it is.</param>
/// <param name="Priority">How much the bot wants it; below 0, the bot fears it.</param>
/// <param name="PerceptionArc">The headings that it covers, as seen from the bot.</param>
public readonly record struct PerceptionPoint(Vector2 Position, int Priority, PerceptionArc PerceptionArc)
{
    /// <summary>Whether the arc passes through up, and so goes into a list as two.</summary>
    public bool IsBoundaryProblem => PerceptionArc.Wraps;

    /// <inheritdoc cref="PerceptionArc.ClampAngle"/>
    public static float ClamAngle(float angle) => PerceptionArc.ClampAngle(angle);

    /// <summary>A mere place to go to.</summary>
    public static PerceptionPoint At(Vector2 position) => new(position, Priority: 0, PerceptionArc: default);

    /// <summary>Appends the point, as two if its arc wraps, so that no arc in the list does.</summary>
    public void InsertPerceptionPointintoArray(List<PerceptionPoint> points)
    {
        if (IsBoundaryProblem)
        {
            points.Add(this with { PerceptionArc = PerceptionArc with { EndAngle = PerceptionArc.FullTurn } });
            points.Add(this with { PerceptionArc = PerceptionArc with { StartAngle = 0f } });
        }
        else
        {
            points.Add(this);
        }
    }

    public override string ToString() => $"Priority <{Priority}> Position <{Position}>";
}
