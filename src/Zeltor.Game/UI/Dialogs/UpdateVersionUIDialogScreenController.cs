namespace Zeltor.UI;

/// <summary>Stays open when the player goes to the store, since they may come back without the update.</summary>
public sealed class UpdateVersionUIDialogScreenController : UIDialogScreenController
{
    protected override void AllowButtonClicked() => ScreenProperties?.AllowCallback?.Invoke();
}
