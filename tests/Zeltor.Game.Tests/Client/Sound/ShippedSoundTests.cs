/*
 * Listens to the game's own clips through a recorder and measures their loudness, their edges and
 * the seams of the loops. Each clip is played alone: the tests record it, stop it and record on
 * until it has faded, so nothing leaks into the next measurement. SeamOf gives the sample at which
 * a clip ends or starts over.
 */
using Zeltor.Client;
using Zuzared.Engine.Audio;
using static Zeltor.Client.SoundType;

namespace Zeltor.Game.Tests.Client;

public sealed class ShippedSoundTests : IDisposable
{
    private readonly SoundRig _rig = new();

    private static SoundManager Sounds => SoundManager.Instance;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Every_sound_is_audible_and_starts_and_ends_in_silence()
    {
        // None is left out because it has no clip to measure.
        var plays = Enum.GetValues<SFX>().Select(type => Sounds.Play(type))
            .Concat(Enum.GetValues<SoundType.UI>().Except([SoundType.UI.None]).Select(type => Sounds.Play(type)));
        foreach (var id in plays)
        {
            var source = Sounds.GetAudio(id)!.AudioSource;
            var (clip, loops) = (source.Clip!, source.Loops);
            var heard = _rig.Recorder.Record(clip.Length + 0.04f);
            Sounds.StopAudio(id);
            _rig.Recorder.Record(0.4f);

            // Compares the first sample and the last one before the end; a jump from or to silence
            // would be heard as a click.
            var edges = MathF.Max(MathF.Abs(heard[0]), MathF.Abs(heard[SeamOf(clip) - 1]));
            Assert.True(heard.Max() is > 0.05f and < 0.9f, $"{clip.Name} peaks at {heard.Max()}.");
            Assert.True(loops || edges < 0.002f, $"{clip.Name} clicks by {edges}.");
        }
    }

    [Fact]
    public void The_loops_go_round_without_a_gap_or_a_click()
    {
        Func<int>[] loops =
        [
            () => Sounds.Play(SFX.InDangerZone),
            () => Sounds.Play(SFX.SpeedUpLoop),
            () => Sounds.Play(SFX.MagnetLoop),
            () => Sounds.Play(Music.MainMenu),
        ];
        foreach (var play in loops)
        {
            var clip = Sounds.GetAudio(play())!.Clip!;
            var heard = _rig.Recorder.Record(clip.Length + 0.2f);
            Sounds.StopAll();
            _rig.Recorder.Record(1f);

            var seam = SeamOf(clip);
            // Samples of the channels alternate, so stepping back by the channel count compares
            // the same channel on both sides of the seam.
            var step = MathF.Abs(heard[seam] - heard[seam - AudioMixer.Channels]);
            Assert.True(step < 0.008f, $"{clip.Name} clicks by {step}.");
            // After the seam the clip must repeat its beginning exactly, which also rules out a
            // gap.
            Assert.Equal(heard[..4800], heard[seam..(seam + 4800)]);
        }
    }

    /// <summary>
    /// The length in seconds becomes whole frames first and then samples. At 48000 Hz with 2
    /// channels, 1.5 seconds would give 72000 frames and 144000 samples.
    /// </summary>
    private static int SeamOf(AudioClip clip) =>
        (int)Math.Round((double)clip.Length * AudioMixer.SampleRate) * AudioMixer.Channels;
}
