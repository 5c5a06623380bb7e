/*
 * Hands out a clip's samples block by block, keeping its place between reads until it is rewound.
 */
namespace Zuzared.Engine.Audio;

/// <summary>Reads decoded mono samples from memory into both channels.</summary>
internal sealed class MonoReader(short[] samples) : ISampleReader
{
    private int _position;

    public int Read(Span<float> stereo)
    {
        // With room for 512 floats and 100 samples left, 100 frames are made and 200 returned.
        var frames = Math.Min(stereo.Length / AudioMixer.Channels, samples.Length - _position);
        for (var frame = 0; frame < frames; frame++)
        {
            var sample = samples[_position++] / (float)short.MaxValue;
            stereo[frame * 2] = sample;
            stereo[frame * 2 + 1] = sample;
        }

        return frames * AudioMixer.Channels;
    }

    public void Rewind() => _position = 0;

    public void Dispose()
    {
    }
}
