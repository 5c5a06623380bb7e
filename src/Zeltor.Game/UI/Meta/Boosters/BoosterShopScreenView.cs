using Zeltor.Match.Abilities;
using Zeltor.Shop;
using Zeltor.Tutorial;
using Zeltor.UI.Settings;

namespace Zeltor.UI;

/// <summary>The boosters offered before a match, and the way into it.</summary>
public sealed class BoosterShopScreenView : UIScreen
{
    private readonly Dictionary<string, BoosterShopCellView> _cellsMap = [];

    [Inject] private readonly BoosterShopScreenSettings _settings = null!;

    public event Action<ShopProductData>? OnBuyButtonClicked;

    public event Action<ShopProductData>? OnRevertButtonClicked;

    public event Action? OnPlayButtonClicked;

    /// <summary>Hidden until the cells have their boosters.</summary>
    public required OpacityGroup CellsCanvasGroup { get; init; }

    public required IReadOnlyList<BoosterShopCellView> Cells { get; init; }

    public required ZeltorButton PlayButton { get; init; }

    public required BoostersTutorialView BoostersTutorialView { get; init; }

    /// <summary>Gives the products to the cells in order. A cell left without one is hidden.</summary>
    public void SetupCells(IReadOnlyList<ShopProductData>? products)
    {
        if (products is null)
        {
            GameLogger.Error("BoosterShopScreenView, UpdateProducts: productsData is null!");
            return;
        }

        ClearCells();
        UIUtility.SetActiveCanvasGroup(CellsCanvasGroup, true);
        for (var i = 0; i < Cells.Count && i < products.Count; i++)
        {
            SetupCell(products[i], Cells[i]);
        }
    }

    /// <summary>Shows a bought booster as held.</summary>
    public void SetActiveBooster(string productId, bool isBought)
    {
        if (_cellsMap.TryGetValue(productId, out var cell))
        {
            cell.SetBought(isBought);
        }
        else
        {
            GameLogger.Error($"BoosterShopScreenView, SetActiveBooster: There is no cell with productId <{productId}>!");
        }
    }

    /// <summary>Marks the boosters that cost more than the player has.</summary>
    public void SetMateria(int materia)
    {
        foreach (var cell in _cellsMap.Values)
        {
            cell.SetMateria(materia);
        }
    }

    /// <summary>Lets go of every cell, which stays out of sight until it is given a booster again.</summary>
    public void ClearCells()
    {
        foreach (var cell in Cells)
        {
            cell.OnBuyButtonClicked -= Cell_OnBuyButtonClicked;
            cell.OnRevertButtonClicked -= Cell_OnRevertButtonClicked;
            cell.Clear();
        }

        _cellsMap.Clear();
    }

    /// <summary>Tells the walkthrough that the screen is being left.</summary>
    public void LeaveScreen() => BoostersTutorialView.InvokeCloseScreen();

    protected override void OnWake()
    {
        base.OnWake();
        UIUtility.SetActiveCanvasGroup(CellsCanvasGroup, false);
        PlayButton.Clicked += () => OnPlayButtonClicked?.Invoke();
    }

    private void SetupCell(ShopProductData product, BoosterShopCellView cell)
    {
        if (!EnumExtensions.TryParseValue(product.Id, out BoosterType type)
            || _settings.GetBoosterCellSettings(type) is not { } cellSettings
            || _settings.GetBoosterCellColorSettings(cellSettings.BoosterCellColorType) is not { } colorSettings)
        {
            return;
        }

        cell.Setup(product, cellSettings, colorSettings, _settings.ArrowTextureSpeed);
        cell.OnBuyButtonClicked += Cell_OnBuyButtonClicked;
        cell.OnRevertButtonClicked += Cell_OnRevertButtonClicked;
        _cellsMap[product.Id] = cell;
    }

    private void Cell_OnBuyButtonClicked(ShopProductData product)
    {
        BoostersTutorialView.InvokeOnBoosterButtonClicked();
        OnBuyButtonClicked?.Invoke(product);
    }

    private void Cell_OnRevertButtonClicked(ShopProductData product) => OnRevertButtonClicked?.Invoke(product);
}
