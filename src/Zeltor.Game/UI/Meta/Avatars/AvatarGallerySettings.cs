namespace Zeltor.UI.Meta;

/// <summary>The colours, pictures and words with which avatars are drawn on every screen.</summary>
public sealed class AvatarGallerySettings : SettingsRecord
{
    public const string Tag = "SkinLibraryScreenSettings";

    public const string ShardsPopoverNumberReplaceString = "<0>";

    /// <summary>By the value of the class.</summary>
    public required IReadOnlyList<Sprite> AvatarGalleryCellRankImages { get; init; }

    public required Color AdsProgressBarColor { get; init; }

    public required Color LevelProgressBarColor { get; init; }

    /// <summary>More slots than this are special.</summary>
    public required int BaseSlotsCount { get; init; }

    /// <summary>This many slots, or more, are legendary.</summary>
    public required int LegendarySlotsCount { get; init; }

    public required Color BaseSlotsColor { get; init; }

    public required Color SpecialSlotsColor { get; init; }

    public required Color LegendarySlotsColor { get; init; }

    /// <summary>The background of a normal avatar's attack and stamina.</summary>
    public required PanelStyle CommonValueBackground { get; init; }

    public required PanelStyle GoldValueBackground { get; init; }

    public required string AvatarLabelKey { get; init; }

    public required string AvatarLevelAvailableDescKey { get; init; }

    public required string ShardsPopoverTextKey { get; init; }

    public string AvatarLevelLabel => LocalizationDataBase.Text(AvatarLabelKey);

    public Color GetSlotsColor(int count) => count >= LegendarySlotsCount ? LegendarySlotsColor
        : count > BaseSlotsCount ? SpecialSlotsColor
        : BaseSlotsColor;

    public string GetAvatarLevelAvailableDescText(int level) => WithNumber(AvatarLevelAvailableDescKey, level);

    public string GetFormattedShardsPopoverText(int maxShards) => WithNumber(ShardsPopoverTextKey, maxShards);

    public Sprite? GetGalleryCellRankImage(AvatarClassType avatarClass) =>
        AvatarGalleryCellRankImages.ElementAtOrDefault((int)avatarClass) ?? AvatarGalleryCellRankImages.LastItem();

    private static string WithNumber(string key, int number) =>
        LocalizationDataBase.Text(key).Replace(ShardsPopoverNumberReplaceString, NumberFormatter.Format(number));
}
