namespace Zeltor.Match.View;

/// <summary>One buffered item: its icon and name on the background of its level.</summary>
public sealed class ItemChangerBufferCell : Component
{
    /// <summary>In UI units.</summary>
    public const float Radius = 30f;

    public required Button Button { get; init; }

    public required Image BackgroundImage { get; init; }

    public required Image ItemImage { get; init; }

    public required Label ItemNameLabel { get; init; }
}
