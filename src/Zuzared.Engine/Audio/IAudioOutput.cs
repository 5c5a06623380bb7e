namespace Zuzared.Engine.Audio;

/// <summary>A sound device. It pulls samples on a thread of its own for as long as it lives.</summary>
public interface IAudioOutput
{
    /// <summary>
    /// Starts calling <see cref="AudioMixer.Mix"/> whenever the device needs more: interleaved stereo floats at
    /// <see cref="AudioMixer.SampleRate"/>.
    /// </summary>
    /// <returns>False when there is no device to be had.</returns>
    bool TryStart(AudioMixer mixer);
}
