/*
 * Serves as the base for panels that draw an avatar. SetAvatarData is the entry point: it reads
 * the avatar's kit, fills the picture, both rows of slot pips and the shards, and derived panels
 * override it and call it first. The slot methods are public too, so a caller can redraw or toggle
 * a row without an avatar.
 */
using Zeltor.Meta;

namespace Zeltor.UI.Meta;

/// <summary>What every drawing of an avatar has: its picture, its slots and its shards.</summary>
public class AvatarParametersPanel : Component
{
    /// <summary>
    /// Both settings are filled by injection, so SetAvatarData must not run before it. Derived
    /// classes read them through the protected properties.
    /// </summary>
    [Inject] private readonly SkinSettings _skinSettings = null!;
    [Inject] private readonly AvatarGallerySettings _settings = null!;

    public required Image AvatarImage { get; init; }

    /// <summary>The pips of the inventory's slots.</summary>
    public required IReadOnlyList<Graphic> AbilitySlotsImages { get; init; }

    /// <summary>The pips of the passive effects' slots.</summary>
    public required IReadOnlyList<Graphic> EffectsSlotsImages { get; init; }

    public required ShardsContainerView ShardsContainerView { get; init; }

    protected SkinSettings SkinSettings => _skinSettings;

    protected AvatarGallerySettings Settings => _settings;

    public virtual void SetAvatarData(AvatarData avatar)
    {
        var kit = avatar.AvatarParameters;
        AvatarImage.Sprite = avatar.Sprite;
        // Each row takes its colour from its own count. If the base count were 2 and the legendary
        // one 4, then 3 active slots would get the special colour while 4 passive ones got the
        // legendary.
        SetupItemSlots(kit.ActiveSlotsCount, _settings.GetSlotsColor(kit.ActiveSlotsCount));
        SetupEffectsSlot(kit.PassiveSlotsCount, _settings.GetSlotsColor(kit.PassiveSlotsCount));
        ShardsContainerView.Setup(avatar);
    }

    public void SetupItemSlots(int count, Color color) =>
        SkinLibraryUtilityUI.SetupSlotStatsImages(AbilitySlotsImages, count, color);

    public void SetupEffectsSlot(int count, Color color) =>
        SkinLibraryUtilityUI.SetupSlotStatsImages(EffectsSlotsImages, count, color);

    public void SetActiveSlots(bool isActive)
    {
        SetActiveItemSlots(isActive);
        SetActiveEffectsSlots(isActive);
    }

    public void SetActiveItemSlots(bool isActive) => SkinLibraryUtilityUI.SetActiveSlots(AbilitySlotsImages, isActive);

    public void SetActiveEffectsSlots(bool isActive) => SkinLibraryUtilityUI.SetActiveSlots(EffectsSlotsImages, isActive);
}
