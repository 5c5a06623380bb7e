/*
 * Learns an Ogg Vorbis file's format and length from its first bytes and last page, and decodes it
 * on request. Inspect rejects a file without these marks or at another sample rate; DecodeAll
 * sizes its array by the counts it found. Each decoder opens the asset again and closes that
 * stream when disposed.
 */
using System.Buffers.Binary;
using NVorbis;
using Zuzared.Engine.Platform;

namespace Zuzared.Engine.Audio;

/// <summary>An Ogg Vorbis file whose format and length are known without setting up a decoder.</summary>
internal sealed record OggFile(AssetFiles Assets, string Path, int Channels, int Frames)
{
    /// <summary>
    /// The page header takes 27 bytes and its one-entry segment table 1; 7 of packet type and name
    /// and 4 of version follow: 39.
    /// </summary>
    private const int ChannelsOffset = 39;
    private const int SampleRateOffset = 40;
    private const int HeaderLength = 44;
    private const int PagePositionOffset = 6;
    private const int MaxPageLength = 65_307;

    private static ReadOnlySpan<byte> LastPageStart => "OggS\0\u0004"u8;

    // The same, for a last page that goes on with a packet begun on the page before.
    private static ReadOnlySpan<byte> ContinuedLastPageStart => "OggS\0\u0005"u8;

    public static OggFile Inspect(AssetFiles assets, string path)
    {
        using var file = assets.Open(path);
        var header = new byte[HeaderLength];
        var tail = new byte[Math.Min(file.Length, MaxPageLength)];
        file.ReadAtLeast(header, header.Length, throwOnEndOfStream: false);
        file.Position = file.Length - tail.Length;
        file.ReadExactly(tail);

        // The later match wins; a missing one gives -1. The position's 8 bytes start at offset 6,
        // so 14 must remain.
        var lastPage = Math.Max(tail.LastIndexOf(LastPageStart), tail.LastIndexOf(ContinuedLastPageStart));
        if (header.IndexOf("\u0001vorbis"u8) < 0 || lastPage < 0 || tail.Length - lastPage < PagePositionOffset + 8)
        {
            throw new InvalidDataException($"'{path}' is not a whole Ogg Vorbis file.");
        }

        if (BinaryPrimitives.ReadInt32LittleEndian(header.AsSpan(SampleRateOffset)) != AudioMixer.SampleRate)
        {
            throw new InvalidDataException($"'{path}' must be sampled at {AudioMixer.SampleRate} Hz.");
        }

        // A page's position counts frames up to its end, not samples, so the last one gives the
        // length.
        var frames = BinaryPrimitives.ReadInt64LittleEndian(tail.AsSpan(lastPage + PagePositionOffset));
        return new OggFile(assets, path, header[ChannelsOffset], checked((int)frames));
    }

    public VorbisReader OpenDecoder() => new(Assets.Open(Path), closeOnDispose: true);

    public short[] DecodeAll()
    {
        using var decoder = OpenDecoder();
        var samples = new short[Frames * Channels];
        Span<float> chunk = stackalloc float[1024];
        var filled = 0;
        int read;
        // The cap drops samples beyond the array and ends the loop once it is full; if decoding
        // ends early, the rest stays 0.
        while ((read = Math.Min(decoder.ReadSamples(chunk), samples.Length - filled)) > 0)
        {
            foreach (var sample in chunk[..read])
            {
                samples[filled++] = (short)(sample * short.MaxValue);
            }
        }

        return samples;
    }
}
