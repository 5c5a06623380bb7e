/*
 * Supplies the avatar data as freshly built containers: skins with their class colours, the goals
 * that unlock avatars, and an empty set of bonuses. Small factory methods turn an id or a kind
 * into sprite paths and text keys, so the strings here must match the names of the art and the
 * texts.
 */
using Zeltor.Meta;

namespace Zeltor.Content;

/// <summary>The cast: four avatars in each of five classes, and the goals that open them.</summary>
public static class AvatarContent
{
    /// <summary>
    /// Ids are used letter for letter in sprite paths, so "shell4" and "skin_agressive" must keep
    /// their spelling unless the art is renamed too.
    /// </summary>
    public static SkinSettings Skins() => new(
        [
            Skin("skin_drifter", 0x2EE6B8),
            Skin("skin_pip", 0xFFB02E),
            Skin("skin_wisp", 0x6FD0FF),
            Skin("skin_bloop", 0x9BE04A),
            Skin("skin_jerk", 0xFF7A3D),
            Skin("skin_frill", 0xFF9AD5),
            Skin("skin_lantern", 0x5B6CFF),
            Skin("skin_glide", 0x35C4E8),
            Skin("skin_agressive", 0xFF4D7D),
            Skin("skin_volt", 0xFFE53D),
            Skin("skin_ember", 0xFF5A2E),
            Skin("skin_prism", 0xA5ECFF),
            Skin("skin_shell3", 0xF2B98A),
            Skin("shell4", 0x7F9CC9),
            Skin("skin_pincer", 0xF0524A),
            Skin("skin_cog", 0x3FBFA8),
            Skin("skin_warden", 0xE4F0FF),
            Skin("skin_argus", 0x5FD65A),
            Skin("skin_oracle", 0xB07CFF),
            Skin("skin_eclipse", 0xE879F9),
        ],
        [
            Class(AvatarClassType.Protozoa, 0x7CF7D4),
            Class(AvatarClassType.Improved, 0x4CC9FF),
            Class(AvatarClassType.GeneActivated, 0xFF8FA8),
            Class(AvatarClassType.GeneModified, 0xFFB02E),
            Class(AvatarClassType.Immunogenic, 0xC9A2FF),
        ]);

    /// <summary>
    /// Ids run from 1 to 15 without repeats, but kinds recur: 4 and 12 are both "wins" and share
    /// their texts.
    /// </summary>
    public static AchievementContainer Unlocks() => new(
    [
        Unlock(1, "matches"),
        Unlock(2, "eaten"),
        Unlock(3, "ads", isAd: true),
        Unlock(4, "wins"),
        Unlock(5, "splits"),
        Unlock(6, "drops"),
        Unlock(7, "kills"),
        Unlock(8, "mass"),
        Unlock(9, "ads", isAd: true),
        Unlock(10, "league"),
        Unlock(11, "items"),
        Unlock(12, "wins"),
        Unlock(13, "zone"),
        Unlock(14, "kills"),
        Unlock(15, "league"),
    ])
    {
        CompleteProgressTextKey = "unlock.complete",
        HiddenHeaderTextKey = "unlock.hidden",
    };

    /// <summary>No avatar of the cast carries a play bonus.</summary>
    public static BonusContainer Bonuses() => new([]);

    /// <summary>
    /// For example, "skin_pip" gives avatars/skin_pip and avatars/skin_pip_gold.
    /// </summary>
    internal static SkinData Skin(string id, uint color) => new()
    {
        Id = id,
        SkinSprite = new Sprite($"avatars/{id}"),
        GoldSkinSprite = new Sprite($"avatars/{id}_gold"),
        Color = Color.Rgb(color),
    };

    /// <summary>
    /// AvatarGalleryLayout.ClassButton builds the same key for its filter buttons; change both
    /// together.
    /// </summary>
    private static SkinClass Class(AvatarClassType type, uint color) =>
        new(type, $"avatar.class.{type.GetValue()}", Color.Rgb(color));

    /// <summary>
    /// Unlock(3, "ads", isAd: true) reads unlock.ads.header and unlock.ads.progress; isAd defaults
    /// to false and does not follow from the kind.
    /// </summary>
    private static AchievementData Unlock(int id, string kind, bool isAd = false) => new()
    {
        Id = id,
        HeaderTextKey = $"unlock.{kind}.header",
        ProgressTextKey = $"unlock.{kind}.progress",
        IsAdAchievement = isAd,
    };
}
