/*
 * Gives each listed chest type its pictures, colour and name key, which the opening clips read
 * through the container.
 */
using Zeltor.LootBox;

namespace Zeltor.Content;

/// <summary>The six kinds of chest.</summary>
public static class ChestContent
{
    public static LootBoxUiDataContainer Looks() => new(
    [
        Look(LootBoxType.Tutorial, "tutorial", 0x7CF7D4),
        Look(LootBoxType.Common, "common", 0xB8C9EA),
        Look(LootBoxType.Improved, "improved", 0x4CC9FF),
        Look(LootBoxType.Excellent, "excellent", 0x9B6BFF),
        Look(LootBoxType.Gold, "gold", 0xFFDD57),
        Look(LootBoxType.Legendary, "legendary", 0xE879F9),
    ]);

    /// <summary>
    /// The name forms three keys: "gold" gives chests/gold, chests/gold_open and chest.gold.name,
    /// so renaming it means renaming both sprites and the text.
    /// </summary>
    private static LootBoxUiData Look(LootBoxType type, string name, uint color) => new()
    {
        LootBoxType = type,
        LootBoxSprite = new Sprite($"chests/{name}"),
        OpenLootBoxSprite = new Sprite($"chests/{name}_open"),
        Color = Color.Rgb(color),
        NameLocalizedKey = $"chest.{name}.name",
    };
}
