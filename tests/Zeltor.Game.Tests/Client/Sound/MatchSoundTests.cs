/*
 * Plays twelve seconds of a match with bots and judges the mixed sound as a player would hear it.
 * The game is run frame by frame, and after each frame the mixer is asked for just the samples of
 * that time, so picture and sound stay in step. Alongside the samples, the playing sources are
 * sampled to learn whether music is on and which effects occur.
 */
using System.Security.Cryptography;
using Zeltor.Client;
using Zeltor.Testing;
using Zuzared.Engine.Audio;
using Zuzared.Engine.Platform;

namespace Zeltor.Game.Tests.Client;

public sealed class MatchSoundTests : IDisposable
{
    private const float FrameSeconds = 1f / 60;
    /// <summary>
    /// Counts the samples of all channels together, since the mixer fills one interleaved buffer.
    /// </summary>
    private const int SamplesPerFrame = (int)(AudioMixer.SampleRate * AudioMixer.Channels * FrameSeconds);

    private readonly GameDriver _game = GameDriver.Launch();

    public MatchSoundTests()
    {
        // The device has to be there from the start, or nothing is ever mixed.
        _ = new SoundRecorder(_game.Engine);
        _game.RunToMenu();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_fight_is_heard_over_the_music_with_effects_of_their_own_and_never_clips()
    {
        _game.EnterMatch(withBots: true);
        var body = _game.LocalPlayer.Place(Vector2.Zero, mass: 80f);
        for (var i = 0; i < 4; i++)
        {
            // The light enemies stand 6, 10, 14 and 18 units to the right, in a line that the
            // heavy player can eat through.
            _game.AddEnemy(body.Position + new Vector2(6 + (4 * i), 0), mass: 4f);
        }

        var (heard, effects, musicFrames) = (new List<float>(), new HashSet<string>(), 0);
        var frame = new float[SamplesPerFrame];
        _game.Engine.Input.Post(InputEvent.KeyDown(Key.D));
        for (var i = 0; i < 12 * 60; i++)
        {
            // Space is pressed on frames 100, 250, 400, 550 and 700, five times in the 720 frames.
            if (i % 150 == 100)
            {
                _game.Engine.Input.Post(InputEvent.KeyDown(Key.Space));
                _game.Engine.Input.Post(InputEvent.KeyUp(Key.Space));
            }

            _game.RunFrames();
            _game.Engine.Audio.Mixer.Mix(frame);
            heard.AddRange(frame);
            // A sound with a place in the arena is attached there, not under the service.
            var playing = _game.Engine.Scenes.Current.Root.FindAllInChildren<GameAudioSource>()
                .Concat(_game.Engine.Scenes.PersistentRoot.FindAllInChildren<GameAudioSource>())
                .Where(source => source is { AudioSource.IsPlaying: true, Clip: not null }).ToList();
            // Counts frames and not sources, so the total can reach 720 only if music plays in
            // each frame.
            musicFrames += playing.Exists(source => source.SoundCategory == SoundCategory.Music) ? 1 : 0;
            effects.UnionWith(playing.Where(source => source.SoundCategory == SoundCategory.SFX)
                .Select(source => source.Clip!.Name));
        }

        _game.Engine.Input.Post(InputEvent.KeyUp(Key.D));
        Assert.Equal(12 * 60, musicFrames);
        // Takes the peak of each chunk and then the smallest peak, so one silent stretch fails the
        // test however loud the rest is.
        var quietest = heard.Chunk(AudioMixer.SampleRate).Min(second => second.Max(MathF.Abs));
        Assert.True(quietest > 0.02f, $"A second of the match peaks at only {quietest}.");
        Assert.InRange(heard.Max(MathF.Abs), 0.1f, 0.99f);
        Assert.True(effects.Count >= 8, $"Only {string.Join(", ", effects)} were heard.");
        // Hashing the files catches effects that have different names but the same recording.
        var files = effects.Select(name => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(
            Path.Combine(AppContext.BaseDirectory, "assets", "audio", "effects", $"{name}.ogg")))));
        Assert.Equal(effects.Count, files.Distinct().Count());
    }
}
