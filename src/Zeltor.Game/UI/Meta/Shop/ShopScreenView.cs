namespace Zeltor.UI;

/// <summary>The shop's three tabs over one list of products, and the Catalyst tab's word on the purchase bonus.</summary>
public sealed class ShopScreenView : UIScreen
{
    public event Action? OnMateriaTabButtonClicked;

    public event Action? OnCatalystTabButtonClicked;

    public event Action? OnLootBoxesTabButtonClicked;

    public required RecyclingList ScrollList { get; init; }

    public required ScreenTabButton MateriaTabButton { get; init; }

    public required ScreenTabButton CatalystTabButton { get; init; }

    public required ScreenTabButton LootBoxesTabButton { get; init; }

    /// <summary>What lies above the list on each tab.</summary>
    public required OpacityGroup MateriaTabContainer { get; init; }

    public required OpacityGroup CatalystTabContainer { get; init; }

    public required OpacityGroup LootBoxesTabContainer { get; init; }

    /// <summary>Says what a Catalyst pack starts, while no bonus runs.</summary>
    public required OpacityGroup StaticLabelGroup { get; init; }

    /// <summary>Counts the running bonus down.</summary>
    public required OpacityGroup DynamicLabelGroup { get; init; }

    public required TimerLabel BonusTimerLabel { get; init; }

    /// <summary>Says what was short when a purchase led here, in place of the tab's own word.</summary>
    public required OpacityGroup ShortageGroup { get; init; }

    public required Label ShortageTextLabel { get; init; }

    public void SelectTab(ShopTab shopTab)
    {
        MateriaTabButton.SetSelected(shopTab == ShopTab.Materia);
        CatalystTabButton.SetSelected(shopTab == ShopTab.Catalyst);
        LootBoxesTabButton.SetSelected(shopTab == ShopTab.LootBoxes);
        SetActiveContainer(MateriaTabContainer, shopTab == ShopTab.Materia);
        SetActiveContainer(CatalystTabContainer, shopTab == ShopTab.Catalyst);
        SetActiveContainer(LootBoxesTabContainer, shopTab == ShopTab.LootBoxes);
        SetActiveContainer(ShortageGroup, false);
    }

    /// <summary>Puts the word on what was short over the tab's own, until the next tab is chosen.</summary>
    public void ShowShortage(string text)
    {
        ShortageTextLabel.Text = text;
        SetActiveContainer(MateriaTabContainer, false);
        SetActiveContainer(CatalystTabContainer, false);
        SetActiveContainer(LootBoxesTabContainer, false);
        SetActiveContainer(ShortageGroup, true);
    }

    /// <summary>Counts down to the bonus's end on the unscaled clock.</summary>
    public void ShowBonusTimer(float expiresAtUnscaledTime)
    {
        BonusTimerLabel.Setup(expiresAtUnscaledTime);
        SetActiveContainer(StaticLabelGroup, false);
        SetActiveContainer(DynamicLabelGroup, true);
    }

    public void ShowBonusOffer()
    {
        BonusTimerLabel.Stop();
        SetActiveContainer(StaticLabelGroup, true);
        SetActiveContainer(DynamicLabelGroup, false);
    }

    protected override void OnWake()
    {
        base.OnWake();
        MateriaTabButton.OnButtonClicked += () => OnMateriaTabButtonClicked?.Invoke();
        CatalystTabButton.OnButtonClicked += () => OnCatalystTabButtonClicked?.Invoke();
        LootBoxesTabButton.OnButtonClicked += () => OnLootBoxesTabButtonClicked?.Invoke();
        BonusTimerLabel.OnTimerExpired += ShowBonusOffer;
    }

    // A hidden group gives up its room, so that what is left stays centred.
    private static void SetActiveContainer(OpacityGroup group, bool isActive)
    {
        UIUtility.SetActiveCanvasGroup(group, isActive);
        group.Node.IsActive = isActive;
    }
}
