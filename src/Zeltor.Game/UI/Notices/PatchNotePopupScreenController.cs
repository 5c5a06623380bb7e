/*
 * Listens to the view only between the end of its showing and the start of its hiding, so a screen
 * shown repeatedly does not pile up handlers; an exit click first asks the layer to close, then
 * runs the opener's callback if there is one.
 */
namespace Zeltor.UI;

/// <summary>Closes the patch note, and tells whoever opened it.</summary>
public sealed class PatchNotePopupScreenController : UIPopupScreenController<PatchNotePopupScreen>
{
    protected override void OnShowed() => Screen.OnExitButtonClicked += Screen_OnExitButtonClicked;

    protected override void OnHideBegin() => Screen.OnExitButtonClicked -= Screen_OnExitButtonClicked;

    private void Screen_OnExitButtonClicked()
    {
        Close();
        ScreenProperties?.CloseScreenCallback?.Invoke();
    }
}
