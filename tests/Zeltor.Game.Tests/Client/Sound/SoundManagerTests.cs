/*
 * Exercises the sound service on a rig with a real engine: volumes, music changes, callbacks,
 * attached sounds, scene loads and the pool of sources. A play call returns an id, and these ids
 * count up from 0 in each test, so a number such as 2 names the third sound started. GetAudio
 * gives null once a sound is gone. Tests move time with Run, or by recording when they need the
 * samples themselves. The service is reached through a static instance, so the rig has to exist
 * before the first call.
 */
using Zeltor.Client;
using Zuzared.Engine.Scenes;
using static Zeltor.Client.SoundType;

namespace Zeltor.Game.Tests.Client;

public sealed class SoundManagerTests : IDisposable
{
    private readonly SoundRig _rig = new();

    private static SoundManager Sounds => SoundManager.Instance;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Music_and_a_click_are_heard_and_muting_silences_both_without_stopping_them()
    {
        Sounds.Play(SoundType.UI.MenuClick);
        Assert.InRange(_rig.Recorder.Record(0.3f).Max(), 0.1f, 0.95f);
        // The click is over by now, so what is heard next comes from the music alone.
        Assert.Equal(0f, _rig.Recorder.Record(0.1f).Max());
        Sounds.Play(Music.MainMenu);
        Assert.InRange(_rig.Recorder.Record(1f).Max(), 0.1f, 0.95f);

        GamePrefs.SetSoundEnabled(false);
        // The first moment after muting is thrown away, and only then is full silence demanded.
        _rig.Recorder.Record(0.06f);
        var ended = 0;
        Sounds.Play(SoundType.UI.MenuClick);
        Sounds.Play(SFX.PickUp, stopCallback: () => ended++);
        Assert.All(_rig.Recorder.Record(1f), sample => Assert.Equal(0f, sample));
        // The muted effect still ran to its end, as its callback shows.
        Assert.Equal(1, ended);

        GamePrefs.SetSoundEnabled(true);
        Assert.InRange(_rig.Recorder.Record(1f).Max(), 0.1f, 0.95f);
    }

    [Fact]
    public void Each_volume_setter_scales_only_its_own_category_and_the_master_scales_all()
    {
        int[] ids = [Sounds.Play(Music.MainMenu), Sounds.Play(SFX.MagnetLoop), Sounds.Play(SoundType.UI.MenuClick)];
        float[] Heard() => [.. ids.Select(id => Sounds.GetAudio(id)!.AudioSource.Volume)];
        var full = Heard();

        // Each setter gets a fraction of its present value, so each source must end at that same
        // fraction of its first volume, whatever the defaults are.
        Sounds.SetGlobalMusicVolume(0.5f * Sounds.GlobalMusicVolume);
        Sounds.SetGlobalEffectVolume(0.25f * Sounds.GlobalSoundsVolume);
        Sounds.SetGlobalUIVolume(0f);
        _rig.Engine.RunFrame(0.01f);
        Assert.Equal([full[0] * 0.5f, full[1] * 0.25f, 0f], Heard(), new ToleranceComparer(0.001f));

        Sounds.SetGlobalVolume(0f);
        _rig.Engine.RunFrame(0.01f);
        Assert.All(Heard(), volume => Assert.Equal(0f, volume));
    }

    [Fact]
    public void Effects_overlap_but_a_track_is_never_doubled_and_fades_out_under_the_next()
    {
        int[] ids = [Sounds.Play(SFX.PickUp), Sounds.Play(SFX.PickUp), Sounds.Play(Music.MainMenu)];
        Assert.Equal([0, 1, 2], ids);
        // Asking for the playing track again returns its id and starts nothing.
        Assert.Equal(2, Sounds.Play(Music.MainMenu));
        var menu = Sounds.GetAudio(2)!;
        var fullVolume = menu.AudioSource.Volume;

        Sounds.Play(Music.InGame1, currentMusicFadeOutSeconds: 2f, null, null);
        Run(1f);
        // One second into a fade of two seconds, half the volume is left.
        Assert.Equal(fullVolume / 2f, menu.AudioSource.Volume, 0.001f);
        // The fading track still answers with its old id, but the request doesn't save it: 2.2
        // seconds after the change it is gone.
        Assert.Equal(2, Sounds.Play(Music.MainMenu));

        Run(1.2f);
        Assert.Null(Sounds.GetAudio(2));
        Assert.NotNull(Sounds.GetAudio(3));
    }

    [Fact]
    public void The_match_tracks_alternate_until_other_music_replaces_one_even_in_its_last_moment()
    {
        Sounds.PlayInGameMusicFromRandomSong();
        var first = Sounds.GetAudio(0)!.Clip!;
        // Running slightly past the end lets the service start the next track, which takes the
        // next id.
        Run(first.Length + 0.2f);
        var second = Sounds.GetAudio(1)!.Clip!;
        Run(second.Length + 0.2f);
        Assert.Equal(["InGame1", "InGame2"], new[] { first.Name, second.Name }.Order());
        Assert.Same(first, Sounds.GetAudio(2)!.Clip);

        // Stops just short of the end, where the change to the next match track is closest.
        Run(first.Length - 0.6f);
        var menu = Sounds.Play(Music.MainMenu);
        Run(200f);

        // Id 3 shows that no further match track was started before the menu music. The 200
        // seconds that follow would reveal one started later.
        Assert.Equal(3, menu);
        Assert.Equal("MainMenu", Assert.Single(Sounds.SoundsParent.Children).Get<GameAudioSource>().Clip!.Name);
    }

    [Fact]
    public void A_stop_callback_waits_for_focus_ignores_a_pause_and_may_use_the_service()
    {
        var ended = 0;
        // The callback starts a sound and stops them all while the service is still dealing with
        // the ended one, so the service must bear changes to its list at that point.
        Sounds.Play(SFX.PickUp, stopCallback: () =>
        {
            ended++;
            Sounds.Play(SFX.Dash);
            Sounds.StopAll();
        });
        // A sound stopped by hand must not report an end. If it did, the 100 would show in the
        // count.
        Sounds.StopAudio(Sounds.Play(SFX.GameWin, stopCallback: () => ended += 100));

        Sounds.PauseAll();
        Run(2f);
        // Focus is taken away before resuming, so the second wait tests the lost focus and not the
        // pause.
        _rig.Engine.Application.SetFocus(false);
        Sounds.ResumeAll();
        Run(2f);
        Assert.Equal(0, ended);

        _rig.Engine.Application.SetFocus(true);
        Run(1f);
        Assert.Equal(1, ended);
        Assert.Empty(Sounds.SoundsParent.Children);
    }

    [Fact]
    public void An_attached_sound_dies_with_its_node_but_one_on_a_new_transform_stays_to_its_end()
    {
        var body = _rig.Engine.Spawn(new Node("Body"), position: new Vector2(3f, 4f));
        var attached = Sounds.Play(SFX.MagnetLoop, body);
        // This one gets a node of its own at the body's position, while the one above hangs on the
        // body and goes with it.
        var left = Sounds.GetAudio(Sounds.PlayOnNewTransform(SFX.BodyDeath, body))!;

        body.Destroy();
        Run(0.2f);
        Assert.Null(Sounds.GetAudio(attached));
        Assert.True(left.IsPlaying);
        Assert.Equal(new Vector2(3f, 4f), left.Node.Position);

        Run(2f);
        Assert.Empty(_rig.Engine.Scenes.Current.Root.Children);
        // The next sound gets the same source back from the pool, and its spatial setting must
        // have been reset for a sound without a place.
        Assert.Same(left, Sounds.GetAudio(Sounds.Play(SFX.Dash)));
        Assert.Equal(0f, left.AudioSource.SpatialBlend);
    }

    [Fact]
    public void A_scene_load_drops_the_old_scenes_sounds_and_keeps_persistent_and_brand_new_ones()
    {
        var music = Sounds.Play(Music.MainMenu);
        var old = Sounds.Play(SFX.InDangerZone);
        var fresh = -1;
        // The launcher plays its sound while the new scene is being set up, which is the moment
        // when clearing the old scene could take it too.
        var launcher = new SceneDefinition("Match") { Place = root => root.Add(new Launcher(id => fresh = id)) };
        _rig.Engine.Scenes.Register(launcher);

        _rig.Engine.Scenes.Load(launcher.Name);
        Run(0.3f);

        Assert.Null(Sounds.GetAudio(old));
        Assert.True(Sounds.GetAudio(music)!.IsPlaying);
        Assert.True(Sounds.GetAudio(fresh)!.IsPlaying);
    }

    [Fact]
    public void The_pool_grows_for_a_burst_and_shrinks_back_to_its_capacity()
    {
        var pool = _rig.Engine.Scenes.PersistentRoot.FindInChildren<ObjectPool>()!;
        // Twice the capacity is asked for at once. With a capacity of 8, 16 sources would play,
        // and 8 would remain in the pool afterwards.
        for (var i = 0; i < pool.Capacity * 2; i++)
        {
            Sounds.Play(SFX.PickUp);
        }

        Assert.Equal(pool.Capacity * 2, Sounds.SoundsParent.Children.Count);
        Run(1f);

        Assert.Empty(Sounds.SoundsParent.Children);
        Assert.Equal(pool.Capacity, pool.Node.Children.Count);
    }

    /// <summary>
    /// Time moves in steps of 0.1 seconds, rounded to whole frames: 1.2 seconds are 12 frames.
    /// </summary>
    private void Run(float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds * 10f); frame++)
        {
            _rig.Engine.RunFrame(0.1f);
        }
    }

    private sealed class ToleranceComparer(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) <= tolerance;

        /// <summary>
        /// Values within the tolerance count as equal but could hash differently, so one constant
        /// leaves the decision to Equals.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }

    /// <summary>
    /// Starts a sound as soon as its scene enables it and hands the id back to the test.
    /// </summary>
    private sealed class Launcher(Action<int> started) : Component
    {
        protected override void OnEnable() => started(Sounds.Play(SFX.GameStart));
    }
}
