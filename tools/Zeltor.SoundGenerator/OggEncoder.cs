/*
 * Turns signals into 16-bit samples and streams them to an oggenc process, which writes the file.
 * Failures to start the process and bad exit codes leave as exceptions that the program reports.
 */
using System.Diagnostics;
using Zeltor.SoundGenerator.Synthesis;

namespace Zeltor.SoundGenerator;

/// <summary>Writes signals as Ogg Vorbis files by piping them to oggenc.</summary>
internal static class OggEncoder
{
    private const int EffectQuality = 5;
    private const int MusicQuality = 2;

    /// <summary>
    /// Needs at least one channel. The first sets the length: a shorter one is filled up with
    /// silence, a longer one is cut.
    /// </summary>
    public static void Write(string pathWithoutExtension, params Signal[] channels)
    {
        var path = Path.GetFullPath(pathWithoutExtension + ".ogg");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);

        // The serial number is random by default; fixed, the same sound always makes the same file.
        string[] arguments =
        [
            "--quiet", "--serial=1", "--raw", $"--raw-rate={Signal.Rate}", $"--raw-chan={channels.Length}",
            $"--quality={(channels.Length == 1 ? EffectQuality : MusicQuality)}", $"--output={path}", "-",
        ];
        using var encoder = Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        // This also closes the pipe, which tells oggenc that the input has ended; otherwise the
        // wait below would not return.
        WriteSamples(encoder.StandardInput.BaseStream, channels);
        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
        {
            throw new IOException($"oggenc could not write '{path}'.");
        }

        Console.WriteLine($"{Path.GetFileName(path)}: {channels[0].Seconds:0.00} s");
    }

    private static void WriteSamples(Stream stream, Signal[] channels)
    {
        using var writer = new BinaryWriter(new BufferedStream(stream));
        for (var frame = 0; frame < channels[0].Length; frame++)
        {
            foreach (var channel in channels)
            {
                // A sample beyond full scale throws instead of wrapping round: 1.1 becomes 36044,
                // above the limit of 32767.
                writer.Write(checked((short)Math.Round(channel[frame] * short.MaxValue)));
            }
        }
    }
}
