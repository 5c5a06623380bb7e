namespace Zeltor.Match.View;

/// <summary>
/// A floating number. It follows its body instead of hanging from it, so that the mass lost with a body can still be
/// read when the body is gone. It animates without tweens, because every crumb of food starts one.
/// </summary>
public sealed class ImpactBodyText : Component
{
    [Inject] private readonly ImpactBodyTextSettings _settings = null!;
    [Inject] private readonly GameCameraSettings _cameraSettings = null!;

    private Pool _memoryPool = null!;
    private Node _body = null!;
    private Vector2 _offset;
    private float _age;
    private float _lifeLeft;
    private float _fadeOutAge;

    /// <summary>Raised just before the text returns to its pool.</summary>
    public event Action<ImpactBodyText>? OnDestroyed;

    public required RenderGroup CanvasGroup { get; init; }

    public required WorldLabel TextLabel { get; init; }

    public required SpriteRenderer GlowImage { get; init; }

    public void StartAnimation(string text, bool isFoodText, bool isPositiveText)
    {
        var color = isFoodText ? _settings.FoodColor : isPositiveText ? _settings.GetColor : _settings.SubColor;
        (TextLabel.Text, TextLabel.Color, GlowImage.Color) = (text, color, color);
        (_age, _lifeLeft, _fadeOutAge) = (0f, _settings.LifeTime, 0f);
        Node.LocalRotation = _settings.StartRotation;
        Pose();
    }

    protected override void OnLateUpdate()
    {
        _age += Clock.DeltaTime;
        if (_lifeLeft <= 0f)
        {
            _fadeOutAge += Clock.DeltaTime;
        }
        else if (_age >= _settings.FadeInTime)
        {
            _lifeLeft -= Clock.UnscaledDeltaTime;
        }

        Pose();
        if (_fadeOutAge > _settings.FadeOutTime)
        {
            OnDestroyed?.Invoke(this);
            _memoryPool.Despawn(this);
        }
    }

    private static float Progress(float age, float seconds) => age < seconds ? age / seconds : 1f;

    private void Pose()
    {
        var growth = Easing.OutBack.Evaluate(Progress(_age, _settings.ScaleInTime));
        var zoom = Engine.Renderer.MainCamera is { } camera ? camera.OrthographicSize / _cameraSettings.StartZoom : 1f;
        Node.LocalScale = new Vector2(Scalar.LerpUnclamped(_settings.StartScale, _settings.EndScale, growth) * zoom);
        CanvasGroup.Alpha = _lifeLeft > 0f
            ? Progress(_age, _settings.FadeInTime)
            : 1f - Progress(_fadeOutAge, _settings.FadeOutTime);
        if (!_body.IsDestroyed)
        {
            Node.Position = _body.DrawPosition + _offset;
        }
    }

    /// <summary>Keeps all the floating numbers of a match under its node.</summary>
    public sealed class Pool : Component
    {
        private const int InitialSize = 20;

        [Inject] private readonly ImpactBodyTextSettings _settings = null!;

        private Pool<ImpactBodyText> _texts = null!;

        public ImpactBodyText Spawn(Node body, Vector2 offset)
        {
            var text = _texts.Take();
            (text._memoryPool, text._body, text._offset) = (this, body, offset);
            return text;
        }

        public void Despawn(ImpactBodyText text) => _texts.Return(text);

        protected override void OnWake() =>
            _texts = new Pool<ImpactBodyText>(() => Engine.Spawn(_settings.ImpactTextPrefab, Node), InitialSize);
    }
}
