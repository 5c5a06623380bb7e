using Zuzared.Engine.Scenes;

namespace Zuzared.Engine.Audio;

/// <summary>
/// Plays one clip at a time. Whether it is playing follows the engine's clock and not the device, so the game
/// behaves the same when it is muted or has no device at all.
/// </summary>
public sealed class AudioSource : Component
{
    // A sound in one ear only is tiring on headphones.
    private const float WidestPan = 0.6f;

    private Voice? _voice;
    private double _endTime;
    private double? _pauseTime;

    public AudioClip? Clip { get; set; }

    /// <summary>Read when the clip starts.</summary>
    public bool Loops { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set; } = 1f;

    /// <summary>0 sounds the same from anywhere; 1 sounds from where the node is in the main camera's view.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>
    /// Where a positional sound begins to fade. The camera zooms, so distances are measured in its view: 1 reaches
    /// from the middle of the screen to a corner.
    /// </summary>
    public float MinDistance { get; set; } = 0.4f;

    /// <summary>Where a positional sound has faded away, measured like <see cref="MinDistance"/>.</summary>
    public float MaxDistance { get; set; } = 1.5f;

    /// <summary>True until the sound is stopped or has played to its end; also while it is paused.</summary>
    public bool IsPlaying => _voice is not null && (_pauseTime ?? Clock.PreciseUnscaledTime) < _endTime;

    /// <summary>Starts the clip from its beginning. An inactive source stays silent.</summary>
    public void Play()
    {
        var clip = Clip ?? throw new InvalidOperationException($"The sound source on '{Node}' has no clip.");
        Stop();
        if (IsEnabled && Node.IsActiveInScene)
        {
            _endTime = Loops ? double.PositiveInfinity : Clock.PreciseUnscaledTime + clip.Length;
            _voice = new Voice(clip, Loops, Gain());
            Engine.Audio.Mixer.Start(_voice);
        }
    }

    public void Stop()
    {
        _voice?.Stop();
        _voice = null;
        _pauseTime = null;
    }

    public void Pause()
    {
        _pauseTime ??= Clock.PreciseUnscaledTime;
        _voice?.SetPaused(true);
    }

    public void Resume()
    {
        _endTime += Clock.PreciseUnscaledTime - _pauseTime ?? 0;
        _pauseTime = null;
        _voice?.SetPaused(false);
    }

    protected override void OnLateUpdate() => _voice?.SetGain(Gain());

    protected override void OnDisable() => Stop();

    private Vector2 Gain()
    {
        var blend = SpatialBlend > 0f ? Vector2.Lerp(Vector2.One, PositionalGain(), SpatialBlend) : Vector2.One;
        return blend * Scalar.Clamp01(Volume);
    }

    private Vector2 PositionalGain()
    {
        if (Engine.Renderer.World.Camera is not { } camera)
        {
            return Vector2.One;
        }

        var offset = Node.Position - camera.Node.Position;
        var distance = offset.Length() / camera.Extents.Length();

        // One sample that is not a number would spoil the whole mix.
        if (!float.IsFinite(distance))
        {
            return Vector2.Zero;
        }

        var nearness = 1f - Scalar.InverseLerp(MinDistance, MaxDistance, distance);
        var pan = Scalar.Clamp(offset.X / camera.Extents.X, -1f, 1f) * WidestPan;
        return Vector2.Min(new Vector2(1f - pan, 1f + pan), Vector2.One) * (nearness * nearness);
    }
}
