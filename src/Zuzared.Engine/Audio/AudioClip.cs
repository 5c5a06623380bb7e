using Zuzared.Engine.Platform;

namespace Zuzared.Engine.Audio;

/// <summary>
/// A sound that sources can play. A mono file is an effect: decoded once and kept. A stereo file is music: decoded
/// as it plays. Either way the decoding never happens on the main thread.
/// </summary>
public sealed class AudioClip
{
    private readonly OggFile? _streamed;
    private readonly Lazy<short[]>? _decoded;

    /// <summary>Makes a clip of mono samples at <see cref="AudioMixer.SampleRate"/>.</summary>
    public AudioClip(string name, short[] samples)
    {
        Name = name;
        Length = samples.Length / (float)AudioMixer.SampleRate;
        _decoded = new Lazy<short[]>(samples);
    }

    private AudioClip(OggFile file)
    {
        Name = Path.GetFileNameWithoutExtension(file.Path);
        Length = file.Frames / (float)AudioMixer.SampleRate;
        switch (file.Channels)
        {
            case 1:
                _decoded = new Lazy<short[]>(file.DecodeAll);
                break;
            case AudioMixer.Channels:
                _streamed = file;
                break;
            default:
                throw new InvalidDataException($"'{file.Path}' must be mono or stereo.");
        }
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Reads no more of an Ogg Vorbis file than its format and length.</summary>
    public static AudioClip Open(AssetFiles assets, string path) => new(OggFile.Inspect(assets, path));

    /// <summary>Decodes an effect ahead of its first use. May be called from any thread.</summary>
    internal void Preload() => _ = _decoded?.Value;

    internal ISampleReader OpenReader() =>
        _streamed is not null ? new OggStreamReader(_streamed) : new MonoReader(_decoded!.Value);
}
