using System.Runtime.InteropServices;

namespace Zuzared.Engine.Drawing;

/// <summary>
/// Emits, moves and draws particles. They live on game time whether or not anything is drawn. The renderer's
/// <see cref="Renderer.Color"/> is the colour that they are born with.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    private const float LongestStep = 0.05f;
    private const float FadeInShare = 0.1f;

    private readonly List<Particle> _particles = [];
    private float? _radius;
    private float _elapsed;
    private float _owed;
    private bool _isBurstDue;

    public required ParticleSettings Settings { get; init; }

    /// <summary>The radius of the circle of birth, for an emitter that has to follow a changing shape.</summary>
    public float Radius
    {
        get => _radius ?? Settings.Radius;
        set => _radius = value;
    }

    public bool IsEmitting { get; private set; }

    public int ParticleCount => _particles.Count;

    /// <summary>Whether there are particles, or more are to come.</summary>
    public bool IsAlive => IsEmitting || _particles.Count > 0;

    /// <summary>Starts emitting from the beginning, unless it is emitting already.</summary>
    public void Play()
    {
        if (!IsEmitting)
        {
            (IsEmitting, _isBurstDue, _elapsed, _owed) = (true, true, 0, 0);
        }
    }

    /// <summary>Stops emitting; the particles that are out finish their lives.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => _particles.Clear();

    /// <summary>Runs the particles forward at once.</summary>
    public void Simulate(float seconds)
    {
        for (; seconds > 0; seconds -= LongestStep)
        {
            Step(MathF.Min(seconds, LongestStep));
        }
    }

    // Each particle is culled as it is drawn; bounds for all of them would cost as much.
    internal override bool IsVisibleIn(in WorldView view) => _particles.Count > 0;

    internal override void Draw(WorldPainter painter)
    {
        var isLocal = !Settings.StaysInWorld;
        var toWorld = isLocal ? NodeMatrix() : Matrix3x2.Identity;
        var (scale, turn) = isLocal ? (LargestScale, Node.Rotation) : (1, 0);

        // One raster for all sizes keeps the particles in one batch.
        SpriteRaster? raster = null;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var position = Vector2.Transform(particle.Position, toWorld);
            var size = particle.Size * scale * (Settings.SizeOverLife?.Evaluate(particle.Progress) ?? 1);
            if (size <= 0 || !painter.View.Touches(position, size))
            {
                continue;
            }

            raster ??= painter.GetRaster(Settings.Sprite, new Vector2(Settings.Size.Max * LargestScale));
            if (raster is null)
            {
                return;
            }

            var tint = Faded(particle.Color with { A = particle.Color.A * OpacityAt(particle.Progress) });
            var degrees = particle.Rotation + turn;
            painter.DrawRaster(raster, position, new Vector2(size), degrees, tint, Settings.IsAdditive);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Settings.PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    // Nothing is born before the first late update, so whoever spawns an effect can still place and colour it.
    protected override void OnLateUpdate()
    {
        if (IsEmitting && Settings.Prewarms && _isBurstDue && _particles.Count == 0)
        {
            Simulate(Settings.Duration);
        }

        if (IsAlive)
        {
            Step(Clock.DeltaTime);
        }
    }

    private void Step(float seconds)
    {
        var particles = CollectionsMarshal.AsSpan(_particles);
        var survivors = 0;
        foreach (ref var particle in particles)
        {
            particle.Advance(seconds, Settings.Acceleration, Settings.Drag);
            if (particle.Age < particle.Lifetime)
            {
                particles[survivors++] = particle;
            }
        }

        CollectionsMarshal.SetCount(_particles, survivors);
        if (IsEmitting)
        {
            Emit(seconds);
        }
    }

    private void Emit(float seconds)
    {
        _owed += (Settings.Rate * seconds) + (_isBurstDue ? Settings.Burst : 0);
        _isBurstDue = false;
        for (; _owed >= 1; _owed--)
        {
            if (_particles.Count < Settings.MaxParticles)
            {
                _particles.Add(NewParticle());
            }
        }

        _elapsed += seconds;
        if (_elapsed >= Settings.Duration)
        {
            _elapsed = 0;
            IsEmitting = _isBurstDue = Settings.Loops;
        }
    }

    private Particle NewParticle()
    {
        var degrees = Pick(Settings.Direction);
        var heading = Vectors.FromAngle(degrees);

        // The root spreads particles evenly over the area instead of crowding the centre.
        var inner = 1 - Settings.RadiusThickness;
        var position = heading * Radius * MathF.Sqrt(Pick(new Between(inner * inner, 1)));
        var velocity = heading * Pick(Settings.Speed);
        var size = Pick(Settings.Size);
        var rotation = Pick(Settings.Rotation) + (Settings.FacesOutward ? degrees : 0);
        if (Settings.StaysInWorld)
        {
            var toWorld = NodeMatrix();
            position = Vector2.Transform(position, toWorld);
            velocity = Vector2.TransformNormal(velocity, toWorld);
            size *= LargestScale;
            rotation += Node.Rotation;
        }

        return new Particle(position, velocity, size, rotation, Pick(Settings.Spin), Pick(Settings.Lifetime), Color);
    }

    private float OpacityAt(float progress) =>
        Settings.OpacityOverLife?.Evaluate(progress) ?? MathF.Min(progress / FadeInShare, 1 - (progress * progress));

    private Matrix3x2 NodeMatrix() =>
        Matrix3x2.CreateScale(Node.Scale)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Node.Rotation))
        * Matrix3x2.CreateTranslation(Node.DrawPosition);

    private float Pick(Between bounds) => Engine.Random.Range(bounds.Min, bounds.Max);
}
