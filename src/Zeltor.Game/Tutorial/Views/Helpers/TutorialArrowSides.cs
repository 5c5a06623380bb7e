namespace Zeltor.Tutorial;

/// <summary>The edges of a control beside which an arrow that points at it can stand.</summary>
public enum ArrowSide
{
    Top,
    Bottom,
    Left,
    Right,
}

/// <summary>
/// Where an arrow stands beside a control: at which edge, how far along it from its middle, right or up, and how much
/// further out than beside the control itself, to clear what holds the control, in UI units.
/// </summary>
public readonly record struct ArrowStand(ArrowSide Side, float Along = 0, float Beyond = 0);

/// <summary>
/// Lets an arrow that points at a control stand beside any of its edges, in the middle of the edge or, beside a
/// control smaller than the arrow, flush with either end of it, and beside the control or beyond what holds it, so
/// that the overlay's placer can move it off what the player reads; it stands where its screen laid it out until
/// then.
/// </summary>
public sealed class TutorialArrowSides : Component
{
    private ArrowStand _stand;

    /// <summary>What the arrow points at, whose own parts it may cover.</summary>
    public required Node Control { get; init; }

    /// <summary>The arrow's size, and the room between it and the control.</summary>
    public required float Size { get; init; }

    public required float Gap { get; init; }

    /// <summary>The side that the screen lays the arrow out on.</summary>
    public required ArrowSide Home { get; init; }

    /// <summary>Moves and turns the arrow to stand so, pointing back at the control.</summary>
    public required Action<ArrowStand> Stand { get; init; }

    public ArrowStand Standing => _stand;

    /// <summary>How far along the side the arrow may stand: in the middle, or flush with either end of it.</summary>
    public static IEnumerable<float> Alongs(Rect control, ArrowSide side, float size)
    {
        var extent = side is ArrowSide.Left or ArrowSide.Right ? control.Height : control.Width;
        yield return 0;
        if (size > extent)
        {
            yield return (size - extent) / 2;
            yield return -(size - extent) / 2;
        }
    }

    /// <summary>How much further out the arrow stands to clear what holds the control, at the side.</summary>
    public static float BeyondOf(Rect control, Rect holder, ArrowSide side) => side switch
    {
        ArrowSide.Top => holder.Max.Y - control.Max.Y,
        ArrowSide.Bottom => control.Min.Y - holder.Min.Y,
        ArrowSide.Left => control.Min.X - holder.Min.X,
        _ => holder.Max.X - control.Max.X,
    };

    /// <summary>Where the arrow would stand so beside a control's rectangle, in UI space, y up.</summary>
    public Rect At(Rect control, ArrowStand stand)
    {
        var (side, along) = (stand.Side, stand.Along);
        var reach = Gap + stand.Beyond + (Size / 2);
        var center = side switch
        {
            ArrowSide.Top => new Vector2(control.Center.X + along, control.Max.Y + reach),
            ArrowSide.Bottom => new Vector2(control.Center.X + along, control.Min.Y - reach),
            ArrowSide.Left => new Vector2(control.Min.X - reach, control.Center.Y + along),
            _ => new Vector2(control.Max.X + reach, control.Center.Y + along),
        };
        return Rect.FromCenter(center, new Vector2(Size));
    }

    public void MoveTo(ArrowStand stand)
    {
        if (stand != _stand)
        {
            _stand = stand;
            Stand(stand);
        }
    }

    protected override void OnWake() => _stand = new ArrowStand(Home);
}
