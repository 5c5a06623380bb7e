namespace Zeltor.UI;

/// <summary>Particles of a reward, which burst out of one place on the screen and then fly to another.</summary>
public sealed class TrajectoryParticles : Component
{
    private readonly Queue<Node> _despawnedParticles = new();
    private Action? _completeDelegate;
    private int _runningFlights;

    /// <summary>One particle has arrived.</summary>
    public event Action? OnParticleRichEnd;

    /// <summary>All particles of a flight have arrived.</summary>
    public event Action? OnAnimationComplete;

    /// <summary>Its copies become children of this node.</summary>
    public required Template ParticlePrefab { get; init; }

    /// <summary>Where particles fly when a flight names no end.</summary>
    public UIRect? EndPosition { get; set; }

    /// <summary>Of the burst, in UI units.</summary>
    public float Radius { get; init; }

    public Easing CircleEase { get; init; }

    public float CircleDuration { get; init; }

    public Easing LineEase { get; init; }

    public float LineDuration { get; init; }

    /// <summary>The most seconds by which a particle is slower than <see cref="LineDuration"/>.</summary>
    public float MaxRandomDuration { get; init; }

    public int MinParticlesNumber { get; init; }

    public int MaxParticlesNumber { get; init; }

    public bool IsFlying => _runningFlights > 0;

    /// <summary>Flights may overlap; each reports its own end.</summary>
    public TrajectoryParticles StartAnimation(
        int numberOfParticles, UIRect startPoint, UIRect? endPoint = null, Action? startFlyToEndPointCallback = null)
    {
        var end = EndPosition = endPoint ?? EndPosition ?? throw new InvalidOperationException($"'{Node}' has no end.");
        var particles = new Node[Math.Clamp(numberOfParticles, MinParticlesNumber, MaxParticlesNumber)];
        var burst = this.Sequence();
        for (var i = 0; i < particles.Length; i++)
        {
            particles[i] = SpawnParticle(startPoint.Center);
            burst.Join(CreateCircleAnimation(particles[i]));
        }

        _runningFlights++;
        burst.OnComplete(() =>
        {
            startFlyToEndPointCallback?.Invoke();
            Fly(particles, end.Center);
        });
        return this;
    }

    /// <summary>Sets what runs whenever a flight has ended.</summary>
    public TrajectoryParticles OnComplete(Action? completeCallback)
    {
        _completeDelegate = completeCallback;
        return this;
    }

    protected override void OnWake()
    {
        for (var i = 0; i < MaxParticlesNumber; i++)
        {
            Despawn(Engine.Spawn(ParticlePrefab, Node));
        }
    }

    private Node SpawnParticle(Vector2 position)
    {
        var particle = _despawnedParticles.TryDequeue(out var idle) ? idle : Engine.Spawn(ParticlePrefab, Node);
        particle.Position = position;
        particle.IsActive = true;
        return particle;
    }

    private void Despawn(Node particle)
    {
        particle.IsActive = false;
        _despawnedParticles.Enqueue(particle);
    }

    private Tween CreateCircleAnimation(Node particle) => particle
        .TweenLocalMove(particle.LocalPosition + (Engine.Random.InsideUnitCircle() * Radius), CircleDuration)
        .WithEase(CircleEase);

    private void Fly(Node[] particles, Vector2 end)
    {
        var flight = this.Sequence();
        foreach (var particle in particles)
        {
            flight.Join(CreateLineAnimation(particle, end));
        }

        flight.OnComplete(OnAnimationCompleteCallback);
    }

    private Tween CreateLineAnimation(Node particle, Vector2 end) => particle
        .TweenMove(end, LineDuration + Engine.Random.Range(0f, MaxRandomDuration))
        .WithEase(LineEase)
        .OnComplete(() =>
        {
            Despawn(particle);
            OnParticleRichEnd?.Invoke();
        });

    private void OnAnimationCompleteCallback()
    {
        _runningFlights--;
        _completeDelegate?.Invoke();
        OnAnimationComplete?.Invoke();
    }
}
