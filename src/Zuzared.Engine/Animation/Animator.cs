using Zuzared.Engine.Scenes;

namespace Zuzared.Engine.Animation;

/// <summary>
/// Plays one clip at a time, beginning with the first that was added. Disabling it pauses; deactivating its node
/// sends it back to the beginning.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, AnimationClip> _clips = [];
    private readonly Dictionary<(string Name, int Value), AnimationClip> _clipsByParameter = [];
    private readonly Dictionary<string, int> _parameters = [];
    private readonly Queue<AnimationClip> _requests = new();
    private AnimationClip? _entry;
    private AnimationClip? _clip;
    private float _time;
    private int _nextEvent;

    public float Speed { get; set; } = 1f;

    public bool UsesRealTime { get; init; }

    public string? CurrentClip => _clip?.Name;

    /// <summary>Adds a clip. Its name is also the trigger that plays it.</summary>
    public Animator Add(AnimationClip clip)
    {
        _clips.Add(clip.Name, clip);
        _entry ??= clip;
        _clip ??= clip;
        return this;
    }

    /// <summary>Adds a clip that plays when a parameter takes a value.</summary>
    public Animator Add(AnimationClip clip, string parameter, int value)
    {
        _clipsByParameter.Add((parameter, value), clip);
        return Add(clip);
    }

    /// <inheritdoc cref="Add(AnimationClip, string, int)"/>
    public Animator Add(AnimationClip clip, string parameter, bool value) => Add(clip, parameter, value ? 1 : 0);

    /// <summary>Asks for a clip from any state. Triggers wait their turn, one a frame, and are never lost.</summary>
    public void SetTrigger(string name) => _requests.Enqueue(ClipNamed(name));

    /// <summary>Jumps to the start of a clip and takes its first pose at once.</summary>
    public void Play(string name)
    {
        Begin(ClipNamed(name));
        _clip?.Sample(0f);
    }

    public void SetBool(string name, bool value) => SetInteger(name, value ? 1 : 0);

    public bool GetBool(string name) => GetInteger(name) != 0;

    public void SetInteger(string name, int value)
    {
        if (GetInteger(name) != value)
        {
            _parameters[name] = value;
            RequestClipFor(name, value);
        }
    }

    public int GetInteger(string name) => _parameters.GetValueOrDefault(name);

    // Without this the first frame would be drawn in the template's pose instead of the clip's.
    protected override void OnEnable() => _clip?.Sample(_time);

    protected override void OnDisable()
    {
        if (Node.IsActiveInScene)
        {
            return;
        }

        Begin(_entry);
        foreach (var (name, value) in _parameters)
        {
            RequestClipFor(name, value);
        }
    }

    internal override void OnAnimate()
    {
        if (_requests.TryDequeue(out var requested))
        {
            Begin(requested);
        }

        if (_clip is not { } clip || _time > clip.Length)
        {
            return;
        }

        _time += Speed * (UsesRealTime ? Clock.UnscaledDeltaTime : Clock.DeltaTime);
        clip.Sample(_time);
        while (Speed > 0f && _clip == clip && clip.EventDue(_nextEvent, _time) is { } raise)
        {
            _nextEvent++;
            Engine.Log.Guard(raise);
        }

        if (_clip == clip && _time > clip.Length)
        {
            Finish(clip);
        }
    }

    private void Finish(AnimationClip clip)
    {
        if (clip.Loops)
        {
            Begin(clip, clip.Length > 0f ? _time % clip.Length : 0f);
        }
        else if (clip.Next is { } next)
        {
            Begin(ClipNamed(next));
        }
    }

    private void Begin(AnimationClip? clip, float time = 0f) => (_clip, _time, _nextEvent) = (clip, time, 0);

    private void RequestClipFor(string parameter, int value)
    {
        if (_clipsByParameter.TryGetValue((parameter, value), out var clip))
        {
            _requests.Enqueue(clip);
        }
    }

    private AnimationClip ClipNamed(string name) =>
        _clips.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"'{Node}' has no clip '{name}'.");
}
