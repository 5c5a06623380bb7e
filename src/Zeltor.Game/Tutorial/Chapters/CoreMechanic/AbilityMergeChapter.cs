/*
 * Works through two events in turn. StartChapter fills the first cell and subscribes to the
 * inventory view and the ability applier. A click on that cell empties it and calls the applier;
 * the merge itself waits for the applier's OnItemSlotClicked, whose handler also completes the
 * chapter. The practice player must already have a body, since that handler reads the first one.
 * StopChapter drops both subscriptions.
 */
using Zeltor.Match.Abilities;
using Zeltor.Match.View;

namespace Zeltor.Tutorial;

/// <summary>
/// Brings in the item cells with a merge item in the first, whose use pulls every piece of the player into the
/// first one at once.
/// </summary>
public sealed class AbilityMergeChapter : CoreMechanicTutorialChapter
{
    public new const string Tag = "AbilityMergeChapter";

    private const int CellCount = 4;

    private InventoryView? _inventoryView;
    private TutorialAbilityApplier? _abilityApplier;
    private bool _isItemInCell;

    public override void StartChapter()
    {
        var view = View;
        view.SetTipText(Side, HintText);
        view.ItemCellsContainer.IsActive = true;
        _inventoryView = view.InventoryView;
        _inventoryView.Show();
        _inventoryView.CreateCells(CellCount);
        _inventoryView.UpdateCellState(0, PlayerInventoryCellState.Empty);
        for (var i = 1; i < CellCount; i++)
        {
            _inventoryView.UpdateCellState(i, PlayerInventoryCellState.Locked);
        }

        _inventoryView.OnItemSlotClick += InventoryView_OnItemSlotClick;
        var item = TutorialSettings.TutorialPrefabSettings.MergeItem;
        _inventoryView.UpdateCellState(0, PlayerInventoryCellState.ContainsItemReadyToUse);
        _inventoryView.AddItem(0, item.Image, item.Level);
        _isItemInCell = true;
        // Kept in a field so that StopChapter can unsubscribe without the AbilityApplier property,
        // which throws once Dispose has cleared the service.
        _abilityApplier = AbilityApplier;
        _abilityApplier.OnItemSlotClicked += AbilityApplier_OnItemSlotClicked;
    }

    public override void StopChapter()
    {
        base.StopChapter();
        _abilityApplier?.OnItemSlotClicked -= AbilityApplier_OnItemSlotClicked;
        _inventoryView?.OnItemSlotClick -= InventoryView_OnItemSlotClick;
        (_abilityApplier, _inventoryView) = (null, null);
    }

    // Only the cell with the item is in use; the others are locked.
    private void InventoryView_OnItemSlotClick(int cellIndex)
    {
        if (!_isItemInCell || cellIndex != 0 || _inventoryView is null)
        {
            return;
        }

        // Cleared before the applier is called, so a further click on the cell returns early and
        // logs nothing.
        _isItemInCell = false;
        LogChapterEvent(11);
        _inventoryView.UpdateCellState(0, PlayerInventoryCellState.Empty);
        _inventoryView.RemoveItem(0);
        AbilityApplier.InventoryViewOnItemSlotClick(this, EventArgs.Empty);
    }

    private void AbilityApplier_OnItemSlotClicked()
    {
        var bodies = Player.PlayerBodyContainer.Bodies;
        var first = (TutorialPlayerBody)bodies[0];
        var mass = 0f;
        // Goes from the last body down to index 1, so that a body leaving the list cannot shift
        // those still to visit. With masses 10, 20 and 30 the sum is 50, the first body's own 10
        // left out.
        for (var i = bodies.Count - 1; i > 0; i--)
        {
            mass += bodies[i].MassValue;
            bodies[i].BeEaten();
        }

        first.ChangeSizeArea(mass);
        if (SoundManager.HasInstance)
        {
            SoundManager.Instance.Play(SoundType.SFX.MergeUse);
        }

        var effect = Engine.Spawn(TutorialSettings.TutorialPrefabSettings.MergeVFX, position: first.Position);
        effect.SetScale(first.Size);
        ChangeTipAndComplete();
    }
}
