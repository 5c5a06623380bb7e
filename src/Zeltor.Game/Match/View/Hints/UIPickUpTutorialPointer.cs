using Zeltor.Tutorial;

namespace Zeltor.Match.View;

/// <summary>
/// A few words in the arena that point to the right, of one size on the screen at any zoom. They fade out while they
/// would lie over the player's own cell and name, which the player reads first, and wait for the countdown's words.
/// </summary>
public sealed class UIPickUpTutorialPointer : Component
{
    private const float FadeSeconds = 0.2f;

    /// <summary>How far the words reach above and below their line, in world units at the start zoom.</summary>
    private const float HalfHeight = 0.6f;

    private static readonly List<UIPickUpTutorialPointer> ShownPointers = [];

    [Inject] private readonly GameCameraSettings _cameraSettings = null!;
    [Inject(Optional = true)] private readonly PlayersContainer? _players = null;

    private float _textWidth;

    /// <summary>The text ends at its parent.</summary>
    public required WorldLabel TextField { get; init; }

    public required RenderGroup Group { get; init; }

    public required float ShownAlpha { get; init; }

    /// <summary>
    /// Where the match screen's panels begin, in UI units from each side of the window. Under a panel, a pointer
    /// would read as part of it, so it fades out until it is clear of the ellipse inside these insets.
    /// </summary>
    public required Vector2 PanelInsets { get; init; }

    /// <summary>The pointers that show in the arena now, for a guide to keep off.</summary>
    public static IReadOnlyList<UIPickUpTutorialPointer> Shown => ShownPointers;

    /// <summary>Around the words and the arrow, in the world.</summary>
    public Rect Box
    {
        get
        {
            var scale = Node.LocalScale.X;
            var end = TextField.Node.Parent!.Position;
            var start = end - new Vector2(_textWidth * scale, 0f);
            var tip = Node.Position + new Vector2(0.8f * scale, 0f);
            var reach = new Vector2(0f, HalfHeight * scale);
            return new Rect(Vector2.Min(start, Node.Position) - reach, Vector2.Max(tip, end) + reach);
        }
    }

    public void SetText(string text)
    {
        TextField.Text = text;
        _textWidth = Typeface.Of(TextField.Weight).Measure(text, TextField.FontSize);
        TextField.Node.LocalPosition = new Vector2(-_textWidth * 0.5f, 0f);
    }

    protected override void OnEnable() => Group.Alpha = 0f;

    protected override void OnDisable() => ShownPointers.Remove(this);

    protected override void OnLateUpdate()
    {
        if (Engine.Renderer.MainCamera is not { } camera)
        {
            return;
        }

        Node.LocalScale = new Vector2(camera.OrthographicSize / _cameraSettings.StartZoom);
        var textStart = TextField.Node.Parent!.Position - new Vector2(_textWidth * Node.LocalScale.X, 0f);
        var isClear = IsClearOfPanels(camera, Node.Position) && IsClearOfPanels(camera, textStart) && !IsOverOwnName()
            && !CountdownPreMatchScreen.IsOverArena;
        var step = ShownAlpha * Clock.DeltaTime / FadeSeconds;
        Group.Alpha = Scalar.MoveTowards(Group.Alpha, isClear ? ShownAlpha : 0f, step);
        var isShown = Group.Alpha > 0;
        if (!isShown)
        {
            ShownPointers.Remove(this);
        }
        else if (!ShownPointers.Contains(this))
        {
            ShownPointers.Add(this);
        }
    }

    // The box around the player's bodies and the name drawn at their foot, which the guide keeps off too.
    private bool IsOverOwnName() =>
        _players?.GetLocalPlayer() is { IsDestroyed: false } player
        && ArenaBox.Named(player.PlayerBodyBoundsCalculator) is { } own
        && Box.Overlaps(own);

    private bool IsClearOfPanels(Camera camera, Vector2 world)
    {
        var point = Engine.UI.FromScreen(camera.WorldToScreen(world));
        var radii = (Engine.UI.Viewport.Size * 0.5f) - PanelInsets;
        return (point / radii).LengthSquared() <= 1f;
    }
}
