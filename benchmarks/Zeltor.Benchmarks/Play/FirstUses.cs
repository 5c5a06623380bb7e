using Zuzared.Engine;
using Zuzared.Engine.Audio;
using Zuzared.Engine.Drawing;
using Zuzared.Engine.Scenes;

namespace Zeltor.Benchmarks;

/// <summary>Notes the frames in which a sound or a particle effect showed up for the first time in the game.</summary>
internal sealed class FirstUses(GameEngine engine)
{
    private readonly HashSet<string> _clips = [];
    private readonly HashSet<(string Holder, string Emitter, string Sprite)> _effects = [];
    private readonly List<AudioSource> _sources = [];
    private readonly List<ParticleEmitter> _emitters = [];

    public List<(int Frame, string What)> Uses { get; } = [];

    /// <summary>Looks through both scene roots after a frame.</summary>
    /// <param name="frame">The frame to note a first use under.</param>
    /// <param name="isNoted">False to count what is seen as used before, without noting it.</param>
    public void Look(int frame, bool isNoted)
    {
        _sources.Clear();
        _emitters.Clear();
        foreach (var root in (ReadOnlySpan<Node>)[engine.Scenes.Current.Root, engine.Scenes.PersistentRoot])
        {
            root.FindAllInChildren(_sources);
            root.FindAllInChildren(_emitters);
        }

        foreach (var source in _sources)
        {
            if (source is { IsPlaying: true, Clip: { } clip } && _clips.Add(clip.Name) && isNoted)
            {
                Uses.Add((frame, $"sound {clip.Name}"));
            }
        }

        foreach (var emitter in _emitters)
        {
            if (emitter is { IsRunning: true, IsAlive: true }
                && _effects.Add((emitter.Node.Parent?.Name ?? "", emitter.Node.Name, emitter.Settings.Sprite.Name))
                && isNoted)
            {
                Uses.Add((frame, $"effect {emitter.Node}"));
            }
        }
    }
}
