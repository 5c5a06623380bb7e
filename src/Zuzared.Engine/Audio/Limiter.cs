namespace Zuzared.Engine.Audio;

/// <summary>Turns the whole mix down the moment it would clip, and lets it swell back afterwards.</summary>
internal sealed class Limiter
{
    public const float Ceiling = 0.95f;

    // Much longer than one wave of the lowest bass note, or the gain would follow the wave and distort it.
    private const float ReleaseSeconds = 0.25f;
    private const float ReleasePerFrame = 1f / (ReleaseSeconds * AudioMixer.SampleRate);

    private float _gain = 1f;

    public void Apply(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += AudioMixer.Channels)
        {
            _gain += (1f - _gain) * ReleasePerFrame;
            var peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            if (peak * _gain > Ceiling)
            {
                _gain = Ceiling / peak;
            }

            stereo[i] *= _gain;
            stereo[i + 1] *= _gain;
        }
    }
}
