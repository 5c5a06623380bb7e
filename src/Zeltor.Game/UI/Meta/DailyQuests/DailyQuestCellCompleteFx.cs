namespace Zeltor.UI;

/// <summary>
/// Bubbles that rise over a row whose reward waits: each grows from a small size and fades, and starts again
/// somewhere else once it has grown to its largest.
/// </summary>
public sealed class DailyQuestCellCompleteFx : Component
{
    private UIRect _cachedRect = null!;
    private (UIRect Rect, OpacityGroup Group)[] _fxs = [];

    public required IReadOnlyList<UIRect> FxRectTransforms { get; init; }

    public float StartSize { get; init; }

    public float MaxSize { get; init; } = 1;

    /// <summary>Seconds in which a bubble grows from nothing to its largest.</summary>
    public float LifeTime { get; init; } = 2;

    /// <summary>How far beyond the row's edges a bubble may start.</summary>
    public float SpawnPositionOffset { get; init; }

    public Easing FadeEase { get; init; } = Easing.InQuad;

    protected override void OnWake()
    {
        _cachedRect = Node.Find<UIRect>()!;
        _fxs = new (UIRect, OpacityGroup)[FxRectTransforms.Count];
        for (var i = 0; i < _fxs.Length; i++)
        {
            var rect = FxRectTransforms[i];
            var group = rect.Node.Find<OpacityGroup>()
                ?? rect.Node.Add(new OpacityGroup { Interactable = false, BlocksInput = false });
            _fxs[i] = (rect, group);
            Respawn(rect, Engine.Random.Range(StartSize, MaxSize));
        }
    }

    protected override void OnUpdate()
    {
        var growth = MaxSize / LifeTime * Clock.DeltaTime;
        var limit = new Vector3(MaxSize).Length();
        for (var i = 0; i < _fxs.Length; i++)
        {
            var (rect, group) = _fxs[i];
            var scale = rect.Node.LocalScale;
            var grown = GrownSquared(scale);
            if (grown > limit)
            {
                Respawn(rect, StartSize);
                group.Alpha = 1;
            }
            else
            {
                rect.Node.LocalScale = scale + new Vector2(growth);
                group.Alpha = 1 - FadeEase.Evaluate(Math.Clamp(grown / limit, 0, 1));
            }
        }
    }

    // A bubble's size is measured as a scale of three axes, its depth grown as its width is, so that it respawns at
    // the size its largest is tuned for.
    private static float GrownSquared(Vector2 scale) => new Vector3(scale, scale.X).LengthSquared();

    private void Respawn(UIRect rect, float scale)
    {
        var half = (_cachedRect.Size / 2) + new Vector2(SpawnPositionOffset);
        rect.AnchoredPosition = new Vector2(Engine.Random.Range(-half.X, half.X), Engine.Random.Range(-half.Y, half.Y));
        rect.Node.LocalScale = new Vector2(scale);
    }
}
