/*
 * Extends the base panel's drawing with words, numbers and the start kit, all written in a single
 * SetAvatarData call. Names and colours of the class come from the skin settings, and plate styles
 * from the gallery settings, both reached through the base class.
 */
using Zeltor.Meta;

namespace Zeltor.UI.Meta;

/// <summary>An avatar with its name, class, strength and start kit.</summary>
public class AvatarGalleryParametersPanel : AvatarParametersPanel
{
    public required Label NameLabel { get; init; }

    public required Label ClassLabel { get; init; }

    public required Label AttackLabel { get; init; }

    public required Label StaminaLabel { get; init; }

    /// <summary>The plates behind attack and stamina, which turn gold with the avatar.</summary>
    public IReadOnlyList<Panel> ValueBackgrounds { get; init; } = [];

    public required StartAbilityView StartItem { get; init; }

    public required StartAbilityView StartEffect { get; init; }

    public override void SetAvatarData(AvatarData avatar)
    {
        base.SetAvatarData(avatar);
        // Either half of the start kit may be missing; its view is then still called, with nulls,
        // rather than skipped.
        var item = avatar.AvatarParameters.StartInventoryPickUpSettings?.InventoryItem;
        var effect = avatar.AvatarParameters.StartPassiveAbility;
        StartItem.Show(item?.AbilityId, item?.Image);
        StartEffect.Show(effect?.AbilityId, effect?.Image);
        NameLabel.Text = avatar.Name;
        ClassLabel.Text = SkinSettings.GetSkinClassNameByType(avatar.AvatarClass);
        ClassLabel.Color = SkinSettings.GetClassColor(avatar.AvatarClass);
        // The cast drops any fraction before formatting, so 12.9 is shown as 12.
        AttackLabel.Text = NumberFormatter.Format((int)avatar.Attack);
        StaminaLabel.Text = NumberFormatter.Format((int)avatar.Resistance);
        foreach (var background in ValueBackgrounds)
        {
            // Both cases assign a style, so a panel that goes from a gold avatar to a common one
            // loses its gold plates.
            background.Style = avatar.IsGold ? Settings.GoldValueBackground : Settings.CommonValueBackground;
        }
    }
}
