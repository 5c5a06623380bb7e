using NVorbis;

namespace Zuzared.Engine.Audio;

/// <summary>Decodes a stereo Ogg Vorbis file a little at a time, as it is played.</summary>
internal sealed class OggStreamReader(OggFile file) : ISampleReader
{
    private readonly VorbisReader _decoder = file.OpenDecoder();

    public int Read(Span<float> stereo) => _decoder.ReadSamples(stereo);

    public void Rewind() => _decoder.SeekTo(0L);

    public void Dispose() => _decoder.Dispose();
}
