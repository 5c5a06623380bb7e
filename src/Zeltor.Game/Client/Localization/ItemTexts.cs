using Zeltor.Match.Abilities;

namespace Zeltor.Client;

/// <summary>The player's words for an item, whose record holds only the key of its name.</summary>
public static class ItemTexts
{
    extension(IInventoryItem item)
    {
        public string Name => LocalizationDataBase.Text(item.NameKey);
    }
}
