namespace Zeltor.Tutorial;

/// <summary>Tells the ability-merge chapter that the player pressed an item slot.</summary>
public sealed class TutorialAbilityApplier
{
    public event Action? OnItemSlotClicked;

    public void InventoryViewOnItemSlotClick(object? sender, EventArgs args) => OnItemSlotClicked?.Invoke();
}
