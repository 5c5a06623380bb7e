namespace Zeltor.Match.Abilities;

/// <summary>Tells when the local player has opened the supply drop that it is on.</summary>
public sealed class UIDropPointerObjectHelper : UIPointerObjectHelperBase
{
    static UIDropPointerObjectHelper() => Ambient.OnShutdown(() => OnLocalPlayerPickedUpDrop = null);

    public static event Action? OnLocalPlayerPickedUpDrop;

    protected override void OnLocalPlayerPickUpedItemActions() => OnLocalPlayerPickedUpDrop?.Invoke();
}
