using Zeltor.Match.Abilities;
using Zeltor.Match.View;

namespace Zeltor.Content;

/// <summary>The settings of the result screen.</summary>
public static class PostMatchContent
{
    /// <summary>Each roll ends before <see cref="PostMatchClips"/> starts the next on the same label.</summary>
    public static PostMatchViewSettings Screen() => new()
    {
        HeaderAnimationTime = 1.2f,
        XpRollTime = 0.5f,
        RewardRollTime = 0.6f,
        MateriaRollTime = 0.7f,
        RankRollTime = 0.7f,
        WinTextKey = "result.won",
        DeadByPlayerTextKey = "result.eaten_by",
        DeadByZoneTextKey = "result.lost_to_zone",
        UpRankColor = Theme.Mint,
        DownRankColor = Theme.DangerText,
        WinFullScreenGlowColor = Color.Rgb(0xFFC83D, alpha: 0.85f),
        TopThreeFullScreenGlowColor = Theme.Sky.WithAlpha(0.7f),
        LoseFullScreenGlowColor = Theme.Danger.WithAlpha(0.6f),
        // The place sits in a well: on a raised face, like that of a button, it would seem to take a press.
        DefaultFaces = new(Faces.Well, Faces.Window, Faces.Window),
        GameEventsFaces = new(Faces.Well with { Rim = Theme.Violet.WithAlpha(0.5f) }, EventWindow, EventWindow),
    };

    public static BlackBoxClientSettings DeathRecap() => new()
    {
        BodyLocalizeKey = "result.recap.bodies",
        MassLocalizeKey = "result.recap.mass",
        BlackBoxesIconsInfo =
        [
            new(BoxLogType.BodyEaten, Icons.Skull),
            new(BoxLogType.RedZoneDamage, Icons.Zone),
            new(BoxLogType.Langolier, new Sprite("abilities/langolier")),
            new(BoxLogType.BeatOutBullet, new Sprite("abilities/bullet_bleed")),
            new(BoxLogType.PushBullet, new Sprite("abilities/bullet_push")),
            new(BoxLogType.ShockWave, new Sprite("abilities/shock_wave")),
            new(BoxLogType.SplitTrap, new Sprite("abilities/trap_split")),
            new(BoxLogType.SlowTrap, new Sprite("abilities/trap_slow")),
        ],
    };

    private static PanelStyle EventWindow => Faces.Window with
    {
        From = Color.Rgb(0x38257F),
        To = Color.Rgb(0x1C1450),
        Rim = Theme.Violet.WithAlpha(0.6f),
    };
}
