namespace Zeltor.Match.View;

/// <summary>How the cells of the item changer fly out and back. In seconds and UI units.</summary>
public sealed class ItemChangerViewSettings : SettingsRecord
{
    public float MoveForwardDuration { get; init; } = 0.3f;

    public float MoveBackDuration { get; init; } = 0.3f;

    public float CellDistanceFromCenter { get; init; } = 10f;

    public float StartScale { get; init; }

    public float EndScale { get; init; } = 1f;

    /// <summary>The opacity that a cell flies out from, handed to the cell as it goes.</summary>
    public float StartAlpha { get; init; } = 0.5f;

    public float EndAlpha { get; init; } = 1f;

    /// <summary>Repeats along the line from the body to a cell.</summary>
    public required Sprite DotSprite { get; init; }

    public Color ItemCellLineColor { get; init; }
}
