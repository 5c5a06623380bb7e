namespace Zeltor.Match.Core;

/// <summary>The tuning of steering and of how pushes die away.</summary>
public sealed record MoveSettings
{
    /// <summary>World units a second: the speed of a body of mass 1 at full input.</summary>
    public float DefaultMoveForce { get; init; } = 50f;

    /// <summary>Per second: how fast a push dies away.</summary>
    public float Drag { get; init; } = 2f;

    /// <summary>Applied to the share of the push that one step takes.</summary>
    public EasingFunction.Ease DragFunctionType { get; init; }

    /// <summary>Speed goes with mass to this power.</summary>
    public float MoveMassRatioPow { get; init; } = -0.43f;

    /// <summary>How far ahead of a cluster its bodies aim, in cluster radii.</summary>
    public float MagnetFocus { get; init; } = 1f;

    /// <summary>World units a second: the pull at the centre of an idle cluster.</summary>
    public float MagnetForceMinimal { get; init; } = 0.1f;

    /// <summary>The pull at the edge of an idle cluster, as a multiple of the idle speed.</summary>
    public float MagnetForceRatio { get; init; } = 1f;

    /// <summary>Blends the pull from the centre of an idle cluster to its edge.</summary>
    public EasingFunction.Ease MagnetFunctionType { get; init; }
}
