namespace Zeltor.Match.View;

/// <summary>
/// The keys around a hint's stick, where the device has a mouse and keys: each lights up while the hint's knob is
/// pushed its way, so that the picture steers as the keys do. A touch screen has none, and shows none.
/// </summary>
public sealed class SteeringKeys : Component
{
    /// <summary>The hint's knob; the keys show while it does.</summary>
    public required Node Knob { get; init; }

    /// <summary>How far the knob has to be pushed a key's way, in UI units, to light it.</summary>
    public required float Reach { get; init; }

    /// <summary>Each key's cap and letter, and the way that it steers, up being positive.</summary>
    public required IReadOnlyList<(Vector2 Way, Panel Cap, Label Letter)> Keys { get; init; }

    /// <summary>What holds the caps.</summary>
    public required Node Caps { get; init; }

    public required (PanelStyle Face, Color Letter) Resting { get; init; }

    public required (PanelStyle Face, Color Letter) Pressed { get; init; }

    protected override void OnWake() => Node.IsActive = Engine.Platform.Device.PointsWithMouse;

    protected override void OnUpdate()
    {
        Caps.IsActive = Knob.IsActiveInScene;
        var push = Knob.LocalPosition;
        foreach (var (way, cap, letter) in Keys)
        {
            (cap.Style, letter.Color) = Vector2.Dot(push, way) >= Reach ? Pressed : Resting;
        }
    }
}
