using Zeltor.Match.Abilities;

namespace Zeltor.Client;

/// <summary>The player's words for an ability, whose definition holds only the key of its name.</summary>
public static class AbilityTexts
{
    extension(Ability ability)
    {
        public string Name => LocalizationDataBase.Text(ability.NameKey);
    }
}
