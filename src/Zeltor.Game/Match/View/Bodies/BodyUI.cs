namespace Zeltor.Match.View;

/// <summary>The name and the stamina bar at a body's edge, upright and of one size on the screen.</summary>
public sealed class BodyUI : Component
{
    private const int OrderAboveEffects = 2;

    [Inject] private readonly GameCameraSettings _cameraSettings = null!;
    [Inject] private readonly ArenaLabels _arenaLabels = null!;

    private float _startPlayerNamePositionY;

    /// <summary>Fades and sorts the name and the bar. Its node is built for a body one unit across.</summary>
    public required RenderGroup BodyUICanvasGroup { get; init; }

    public required WorldLabel PlayerNameTextLabel { get; init; }

    public required PlayerBodyStaminaPanel PlayerBodyStaminaPanel { get; init; }

    /// <summary>The colour of the player's own name, by which it finds itself in a crowd.</summary>
    public required Color LocalNameColor { get; init; }

    /// <summary>Lifts that name above bushes and larger bodies, under which the player would be lost.</summary>
    public required int LocalNameOrder { get; init; }

    public void SetPlayerName(string name, bool isLocal)
    {
        PlayerNameTextLabel.Text = name;
        if (isLocal)
        {
            (PlayerNameTextLabel.Color, PlayerNameTextLabel.SortingOrder) = (LocalNameColor, LocalNameOrder);
        }
    }

    public void SetBodySize(float size)
    {
        BodyUICanvasGroup.SortingOrder = BodyRenderer.OrderOf(size) + OrderAboveEffects;
        BodyUICanvasGroup.Node.LocalPosition = new Vector2(0f, _startPlayerNamePositionY * size);
    }

    protected override void OnWake() => _startPlayerNamePositionY = BodyUICanvasGroup.Node.LocalPosition.Y;

    protected override void OnLateUpdate()
    {
        if (Engine.Renderer.MainCamera is { } camera)
        {
            BodyUICanvasGroup.Node.LocalScale = new Vector2(camera.OrthographicSize / _cameraSettings.StartZoom);
        }

        BodyUICanvasGroup.Alpha = _arenaLabels.AreShown ? 1 : 0;

        Node.Rotation = 0f;
    }
}
