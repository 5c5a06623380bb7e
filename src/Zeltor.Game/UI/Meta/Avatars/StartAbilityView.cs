using Zeltor.Meta;

namespace Zeltor.UI.Meta;

/// <summary>The item or effect that an avatar starts a match with, described in a tooltip.</summary>
public sealed class StartAbilityView : Component
{
    [Inject] private readonly AbilitiesDataContainer _abilities = null!;
    [Inject] private readonly AbilityDescriptionSystem _descriptions = null!;

    public required Image Icon { get; init; }

    public required Node ActiveMarker { get; init; }

    public required Node InactiveMarker { get; init; }

    public required PopoverButton Tooltip { get; init; }

    /// <summary>Without an ability, the place shows as empty.</summary>
    public void Show(string? abilityId, Sprite? image)
    {
        var ability = _abilities.GetData(abilityId);
        Icon.Sprite = image;
        ActiveMarker.IsActive = ability is not null;
        InactiveMarker.IsActive = ability is null;
        Tooltip.SetActive(ability is not null);
        Tooltip.SetDynamicText(ability is null ? "" : _descriptions.GetDescription(ability));
    }
}
