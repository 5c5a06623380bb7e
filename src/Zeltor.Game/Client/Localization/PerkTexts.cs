using Zeltor.Match.Abilities;

namespace Zeltor.Client;

/// <summary>The player's words for a perk, whose definition holds only the key of its description.</summary>
public static class PerkTexts
{
    extension(SpecialAbilityData perk)
    {
        public string Description => LocalizationDataBase.Text(perk.DescriptionKey);
    }
}
