using Zuzared.Engine.Audio;
using static Zeltor.Client.SoundType;

namespace Zeltor.Content;

/// <summary>The sounds that ship. The effects' files are all equally loud, so the volumes here are the mix.</summary>
public static class SoundContent
{
    private static readonly Template Sound = new("Sound", root =>
    {
        root.Add(new AudioSource());
        root.Add(new GameAudioSource());
    });

    public static Template Pool { get; } = new(
        "SoundPool",
        root => root.Add(new ObjectPool { Prefab = Sound, PreLoadedPrefabNumber = 24, Capacity = 64 }));

    public static AudioSettings CreateSettings() => new(Tracks(), InterfaceSounds(), Effects())
    {
        GlobalMusicVolume = 0.55f,
        GlobalEffectVolume = 1f,
        GlobalUIVolume = 1f,
    };

    // The match tracks do not loop: the end of one starts the next.
    private static MusicSoundSettings[] Tracks() =>
    [
        Track(Music.MainMenu, 0.9f, loops: true),
        Track(Music.InGame1, 0.8f),
        Track(Music.InGame2, 0.8f),
        Track(Music.InGame3, 0.8f),
    ];

    private static UISoundSettings[] InterfaceSounds() =>
    [
        Interface(SoundType.UI.MenuClick, 0.4f),
        Interface(SoundType.UI.BusySlot, 0.3f),
        Interface(SoundType.UI.None, 0f),
        Interface(SoundType.UI.LootBoxOpenClick, 0.5f),
    ];

    private static EffectSoundSettings[] Effects() =>
    [
        // Heard all the time, so they are the quietest.
        Effect(SFX.FoodEating, 0.2f),
        Effect(SFX.FoodEating1, 0.2f),
        Effect(SFX.FoodEating2, 0.2f),
        Effect(SFX.FoodEating3, 0.2f),
        Effect(SFX.FoodEating4, 0.2f),
        Effect(SFX.FoodEating5, 0.2f),
        Effect(SFX.FoodEating6, 0.2f),
        Effect(SFX.BrZoneStartTimer, 0.14f),

        // What bodies do.
        Effect(SFX.Spilt, 0.5f),
        Effect(SFX.MergeUse, 0.5f),
        Effect(SFX.Dash, 0.45f),
        Effect(SFX.BodyAppearing, 0.5f),
        Effect(SFX.BodyDeath, 0.7f),
        Effect(SFX.PickUp, 0.5f),

        // Items and abilities.
        Effect(SFX.SpeedUpUse, 0.55f),
        Effect(SFX.MagnetUse, 0.55f),
        Effect(SFX.MagnetGrowSpeedUp, 0.5f),
        Effect(SFX.ShieldUse, 0.55f),
        Effect(SFX.ResistShieldLango, 0.5f),
        Effect(SFX.InvisibilityUse, 0.45f),
        Effect(SFX.ShockwaveUse, 0.7f),
        Effect(SFX.AllShots, 0.45f),
        Effect(SFX.TrapsPlant, 0.55f),
        Effect(SFX.SlowTrapImpact, 0.6f),
        Effect(SFX.SplitTrapImpact, 0.65f),
        Effect(SFX.AppleDamageFromAbilities, 0.5f),

        // The turning points of a match.
        Effect(SFX.GameStart, 0.8f),
        Effect(SFX.DropSpawn, 0.7f),
        Effect(SFX.BrZoneStartMoving, 0.75f),
        Effect(SFX.GameWin, 0.9f),
        Effect(SFX.GameLose, 0.75f),

        // Rewards.
        Effect(SFX.LootBoxOpen, 0.8f),
        Effect(SFX.LootBoxRewardAppeared1, 0.5f),
        Effect(SFX.LootBoxRewardAppeared2, 0.5f),
        Effect(SFX.LootBoxRewardAppeared3, 0.5f),
        Effect(SFX.LevelUp, 0.8f),
        Effect(SFX.LeagueUp, 0.8f),
        Effect(SFX.LeagueDown, 0.6f),
        Effect(SFX.GetDailyReward, 0.7f),
        Effect(SFX.GetAchievement, 0.7f),
        Effect(SFX.GetDailyQuestReward, 0.65f),
        Effect(SFX.CellPurchase, 0.7f),
        Effect(SFX.CellLevelUp, 0.7f),
        Effect(SFX.LabAbilityLevelUp, 0.7f),
        Effect(SFX.LabAbilityClick, 0.3f),

        // Held for as long as their cause lasts.
        Effect(SFX.SpeedUpLoop, 0.14f, loops: true),
        Effect(SFX.MagnetLoop, 0.16f, loops: true),
        Effect(SFX.InDangerZone, 0.6f, loops: true),
    ];

    // A track persists so that it can fade out under the next scene's, which always replaces it.
    private static MusicSoundSettings Track(Music type, float volume, bool loops = false) => new()
    {
        SoundType = type,
        AudioClip = Clip($"music/{type}"),
        Volume = volume,
        IsLoop = loops,
        IsPersist = true,
        FadeInValue = 0.6f,
        FadeOutValue = 0.6f,
    };

    // A click persists because it is often what changes the scene.
    private static UISoundSettings Interface(SoundType.UI type, float volume) => new()
    {
        SoundType = type,
        AudioClip = Clip($"ui/{type}"),
        Volume = volume,
        IsPersist = true,
    };

    private static EffectSoundSettings Effect(SFX type, float volume, bool loops = false) => new()
    {
        SoundType = type,
        AudioClip = Clip($"effects/{type}"),
        Volume = volume,
        IsLoop = loops,
        FadeInValue = 0.1f,
        FadeOutValue = loops ? 0.3f : 0.1f,
    };

    private static AudioClip Clip(string name) => AudioClip.Open(AssetFiles.Shipped, $"audio/{name}.ogg");
}
