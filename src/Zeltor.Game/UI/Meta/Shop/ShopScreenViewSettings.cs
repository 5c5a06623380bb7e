/*
 * Maps each shop tab to the template of its cells, which ShopScreenViewController looks up for
 * every cell it builds.
 */
namespace Zeltor.UI;

/// <summary>The cell that each tab of the shop lists its products in.</summary>
public sealed class ShopScreenViewSettings : SettingsRecord
{
    public required Template<ShopProductCell> MateriaCellPrefab { get; init; }

    public required Template<ShopProductCell> CatalystCellPrefab { get; init; }

    public required Template<ShopProductCell> LootBoxCellPrefab { get; init; }

    /// <summary>
    /// Throws for an unlisted tab, so a new ShopTab value needs a template and a case here as well
    /// as one in GetProductType.
    /// </summary>
    public Template<ShopProductCell> GetCellPrefab(ShopTab shopTab) => shopTab switch
    {
        ShopTab.Materia => MateriaCellPrefab,
        ShopTab.Catalyst => CatalystCellPrefab,
        ShopTab.LootBoxes => LootBoxCellPrefab,
        _ => throw new ArgumentOutOfRangeException(nameof(shopTab), shopTab, null),
    };
}
