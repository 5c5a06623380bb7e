namespace Zuzared.Engine.Audio;

/// <summary>
/// One playing of a clip. The main thread sets what it wants; the device's thread glides there within a few
/// milliseconds, so that no change of volume, pause or stop clicks.
/// </summary>
internal sealed class Voice(AudioClip clip, bool loops, Vector2 gain)
{
    private const float GlideSeconds = 0.015f;
    private const float GlidePerFrame = 1f / (GlideSeconds * AudioMixer.SampleRate);

    private volatile float _wantedLeft = gain.X;
    private volatile float _wantedRight = gain.Y;
    private volatile bool _isPaused;
    private volatile bool _isStopped;
    private Vector2 _gain = gain;
    private ISampleReader? _reader;

    public AudioClip Clip => clip;

    /// <summary>Sets the gains of the left (x) and right (y) channel.</summary>
    public void SetGain(Vector2 wanted)
    {
        _wantedLeft = wanted.X;
        _wantedRight = wanted.Y;
    }

    public void SetPaused(bool isPaused) => _isPaused = isPaused;

    public void Stop() => _isStopped = true;

    /// <summary>Adds the next frames to <paramref name="block"/>; false once there will be no more.</summary>
    public bool AddTo(Span<float> block, Span<float> scratch, bool isMixerPaused)
    {
        var isStopped = _isStopped;
        var isHalting = isStopped || _isPaused || isMixerPaused;
        if (isHalting && _gain == Vector2.Zero)
        {
            return !isStopped;
        }

        var wanted = isHalting ? Vector2.Zero : new Vector2(_wantedLeft, _wantedRight);
        var maxStep = new Vector2(GlidePerFrame);
        var count = Fill(scratch[..block.Length]);
        for (var i = 0; i + 1 < count; i += AudioMixer.Channels)
        {
            _gain += Vector2.Clamp(wanted - _gain, -maxStep, maxStep);
            block[i] += scratch[i] * _gain.X;
            block[i + 1] += scratch[i + 1] * _gain.Y;
        }

        return count == block.Length;
    }

    /// <summary>For the mixer, once it has dropped the voice.</summary>
    public void Close() => _reader?.Dispose();

    private int Fill(Span<float> samples)
    {
        _reader ??= clip.OpenReader();
        var filled = 0;
        var hasJustRewound = false;
        while (filled < samples.Length)
        {
            var read = _reader.Read(samples[filled..]);
            filled += read;
            if (read == 0)
            {
                if (!loops || hasJustRewound)
                {
                    break;
                }

                _reader.Rewind();
            }

            hasJustRewound = read == 0;
        }

        return filled;
    }
}
