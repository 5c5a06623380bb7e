namespace Zeltor.Match.Abilities;

/// <summary>Tells when the local player has collected the pick-up that it is on.</summary>
public sealed class UIPickUpPointerObjectHelper : UIPointerObjectHelperBase
{
    static UIPickUpPointerObjectHelper() => Ambient.OnShutdown(() => OnLocalPlayerPickedUpPickUp = null);

    public static event Action? OnLocalPlayerPickedUpPickUp;

    protected override void OnLocalPlayerPickUpedItemActions() => OnLocalPlayerPickedUpPickUp?.Invoke();
}
