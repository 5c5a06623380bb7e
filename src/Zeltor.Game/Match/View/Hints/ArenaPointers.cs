/*
 * Keeps one set of pointers for each of three kinds of arena object, driven by static events that
 * it subscribes to on construction. When an object attaches, UITutorialPointerManager decides
 * whether it gets a pointer; when it detaches, its set is told to remove it. Collecting a pick-up
 * or a drop records the fact and clears that kind's set. Dispose has to be called, since the
 * static events would otherwise keep this instance at work after its match.
 */
using Zeltor.Match.Abilities;

namespace Zeltor.Match.View;

/// <summary>
/// Points at pick-ups, drops and bushes as they appear. Pick-ups and drops lose their pointers once the player has
/// collected one of their kind.
/// </summary>
public sealed class ArenaPointers : IDisposable
{
    private readonly PointerSet _pickUps;
    private readonly PointerSet _drops;
    private readonly PointerSet _bushes;

    public ArenaPointers(Factory<UIPickUpTutorialPointer> factory, UITutorialPointersSettings settings)
    {
        _pickUps = new PointerSet(factory, settings.PointerPickUpText, settings.XOffsetOfPointerForPickUp);
        _drops = new PointerSet(factory, settings.PointerDropsText, settings.XOffsetOfPointerForDrop);
        _bushes = new PointerSet(factory, settings.PointerDropsBush, settings.XOffsetOfPointerForBush);
        PickUpEntity.OnAttached += PickUpEntity_OnAttached;
        // The set's own method is the handler, so it runs for each detached pick-up, even one that
        // was never given a pointer. Remove has to cope with an object that the set does not hold.
        PickUpEntity.OnDetached += _pickUps.Remove;
        DropEntity.OnAttached += DropEntity_OnAttached;
        DropEntity.OnDetached += _drops.Remove;
        BushBody.OnAttached += BushBody_OnAttached;
        BushBody.OnDetached += _bushes.Remove;
        UIPickUpPointerObjectHelper.OnLocalPlayerPickedUpPickUp += Helper_OnLocalPlayerPickedUpPickUp;
        UIDropPointerObjectHelper.OnLocalPlayerPickedUpDrop += Helper_OnLocalPlayerPickedUpDrop;
    }

    /// <summary>
    /// Once true it stays so for the life of this instance. The handlers here do not consult it
    /// before adding a pointer; they ask UITutorialPointerManager.
    /// </summary>
    public bool HasCollectedPickUp { get; private set; }

    public bool HasCollectedDrop { get; private set; }

    public void Dispose()
    {
        PickUpEntity.OnAttached -= PickUpEntity_OnAttached;
        // This matches the earlier subscription because delegates are equal when target and method
        // are, so the field has to hold the same set throughout.
        PickUpEntity.OnDetached -= _pickUps.Remove;
        DropEntity.OnAttached -= DropEntity_OnAttached;
        DropEntity.OnDetached -= _drops.Remove;
        BushBody.OnAttached -= BushBody_OnAttached;
        BushBody.OnDetached -= _bushes.Remove;
        UIPickUpPointerObjectHelper.OnLocalPlayerPickedUpPickUp -= Helper_OnLocalPlayerPickedUpPickUp;
        UIDropPointerObjectHelper.OnLocalPlayerPickedUpDrop -= Helper_OnLocalPlayerPickedUpDrop;
        // Cleared after unsubscribing, so that no attaching object can add a pointer to an emptied
        // set.
        _pickUps.Clear();
        _drops.Clear();
        _bushes.Clear();
    }

    private void PickUpEntity_OnAttached(PickUpEntity pickUp)
    {
        if (UITutorialPointerManager.ShouldCreatePickUpPointer())
        {
            _pickUps.Add(pickUp);
            // The helper's static event is what reports the collection. It is added only along
            // with a pointer, so a pick-up that was refused one gets no helper here.
            pickUp.Node.Add(new UIPickUpPointerObjectHelper());
        }
    }

    private void DropEntity_OnAttached(DropEntity drop)
    {
        if (UITutorialPointerManager.ShouldCreateDropPointer())
        {
            _drops.Add(drop);
            drop.Node.Add(new UIDropPointerObjectHelper());
        }
    }

    private void BushBody_OnAttached(BushBody bush)
    {
        // Bushes go by the same condition as pick-ups. They get no helper, as they are not
        // collected, so their pointers go when the bush detaches or on Dispose.
        if (UITutorialPointerManager.ShouldCreatePickUpPointer())
        {
            _bushes.Add(bush);
        }
    }

    private void Helper_OnLocalPlayerPickedUpPickUp()
    {
        HasCollectedPickUp = true;
        // Drops the pointers of all pick-ups still lying about, not just that of the one
        // collected.
        _pickUps.Clear();
    }

    private void Helper_OnLocalPlayerPickedUpDrop()
    {
        HasCollectedDrop = true;
        _drops.Clear();
    }
}
