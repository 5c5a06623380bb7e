namespace Zuzared.Engine.Audio;

/// <summary>A position in a clip, from which interleaved stereo frames are read.</summary>
internal interface ISampleReader : IDisposable
{
    /// <summary>Returns how many samples were written: 0 at the clip's end.</summary>
    int Read(Span<float> stereo);

    void Rewind();
}
