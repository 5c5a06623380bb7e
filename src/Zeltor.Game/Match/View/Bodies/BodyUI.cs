using Zeltor.Match.Abilities;

namespace Zeltor.Match.View;

/// <summary>
/// The name and the stamina bar at a body's edge, upright and of one size on the screen. Of a player's pieces whose
/// names would pile up, only the largest shows its name.
/// </summary>
public sealed class BodyUI : Component
{
    private const int OrderAboveEffects = 2;

    [Inject] private readonly GameCameraSettings _cameraSettings = null!;
    [Inject] private readonly ArenaLabels _arenaLabels = null!;
    // The tutorial's arena keeps no players' list, and its pieces show their names as they are.
    [Inject(Optional = true)] private readonly PlayersContainer? _players = null;
    [Inject] private readonly AbilitiesContainer _abilities = null!;

    // One cell for each picture, however many effects show it.
    private readonly Dictionary<Sprite, (int Count, SpriteRenderer Cell)> _effectsCellDict = [];
    private float _startPlayerNamePositionY;
    private IPlayerBody? _body;

    /// <summary>Fades and sorts the name and the bar. Its node is built for a body one unit across.</summary>
    public required RenderGroup BodyUICanvasGroup { get; init; }

    public required WorldLabel PlayerNameTextLabel { get; init; }

    public required PlayerBodyStaminaPanel PlayerBodyStaminaPanel { get; init; }

    /// <summary>Where the pictures of the body's effects line up, centred, one cell wide apart.</summary>
    public required Node EffectsCellParent { get; init; }

    public required Template<SpriteRenderer> EffectCellTemplate { get; init; }

    /// <summary>The colour of the player's own name, by which it finds itself in a crowd.</summary>
    public required Color LocalNameColor { get; init; }

    /// <summary>Lifts that name above bushes and larger bodies, under which the player would be lost.</summary>
    public required int LocalNameOrder { get; init; }

    /// <summary>
    /// World units at the start zoom, and so a share of the screen: the widest gap between two pieces of a player
    /// that still makes them one cluster, which shows one name.
    /// </summary>
    public float ClusterGap { get; init; } = 3f;

    /// <summary>How much of the label shows while the arena's labels are shown; invisibility fades it.</summary>
    public float Opacity { get; set; } = 1f;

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

    /// <summary>The body hears of its effects here, and shows no cell for them.</summary>
    public void TurnOnEffect(int localId)
    {
    }

    /// <inheritdoc cref="TurnOnEffect"/>
    public void TurnOffEffect(int id)
    {
    }

    /// <summary>Shows the picture of a helpful passive effect, or counts one more effect that shows it.</summary>
    public void AddCell(int localId)
    {
        if (GetCellImage(localId) is not { } image)
        {
            return;
        }

        if (_effectsCellDict.TryGetValue(image, out var entry))
        {
            _effectsCellDict[image] = (entry.Count + 1, entry.Cell);
            return;
        }

        var cell = Engine.Spawn(EffectCellTemplate, EffectsCellParent);
        cell.Sprite = image;
        _effectsCellDict[image] = (1, cell);
        LineUpCells();
    }

    /// <summary>Counts one effect less, and takes the picture away with the last.</summary>
    public void RemoveCell(int localId)
    {
        if (GetCellImage(localId) is not { } image || !_effectsCellDict.TryGetValue(image, out var entry))
        {
            return;
        }

        if (entry.Count > 1)
        {
            _effectsCellDict[image] = (entry.Count - 1, entry.Cell);
            return;
        }

        _effectsCellDict.Remove(image);
        entry.Cell.Node.Destroy();
        LineUpCells();
    }

    protected override void OnWake() => _startPlayerNamePositionY = BodyUICanvasGroup.Node.LocalPosition.Y;

    protected override void OnLateUpdate()
    {
        var scale = 1f;
        if (Engine.Renderer.MainCamera is { } camera)
        {
            scale = camera.OrthographicSize / _cameraSettings.StartZoom;
            BodyUICanvasGroup.Node.LocalScale = new Vector2(scale);
        }

        BodyUICanvasGroup.Alpha = _arenaLabels.AreShown ? Opacity : 0f;
        PlayerNameTextLabel.Alpha = IsCrowdedOut(ClusterGap * scale) ? 0 : 1;

        Node.Rotation = 0f;
    }

    private Sprite? GetCellImage(int localId) =>
        _abilities.GetPassiveAbilityByLocalId(localId) is { IsPassive: true, IsDebuff: false, Image: { } image }
            ? image
            : null;

    private void LineUpCells()
    {
        var (index, count) = (0, _effectsCellDict.Count);
        foreach (var (_, cell) in _effectsCellDict.Values)
        {
            cell.Node.LocalPosition = new Vector2((index++ - ((count - 1) * 0.5f)) * cell.Size.X, 0f);
        }
    }

    // Whether a larger piece of the same player lies close by, whose name would pile up with this one's. Among pieces
    // of one size, the first in the player's list wins, so that one of them keeps the name.
    private bool IsCrowdedOut(float gap)
    {
        // The body is put together around its picture, so it is looked for only once it runs.
        _body ??= Node.FindInParents<IPlayerBody>();
        if (_body is null || _players?.GetPlayer(_body.PlayerId) is not { } player)
        {
            return false;
        }

        var (bodies, own) = (player.PlayerBodyContainer.Bodies, _body.SceneObject.DrawPosition);
        var isPast = false;
        for (var i = 0; i < bodies.Count; i++)
        {
            var other = bodies[i];
            if (other == _body)
            {
                isPast = true;
                continue;
            }

            var reach = other.Radius + _body.Radius + gap;
            var isLarger = other.Size > _body.Size || (other.Size == _body.Size && !isPast);
            if (isLarger && Vector2.DistanceSquared(other.SceneObject.DrawPosition, own) < reach * reach)
            {
                return true;
            }
        }

        return false;
    }
}
