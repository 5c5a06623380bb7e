/*
 * Fills a dialog's view from its parameters and turns clicks on its two buttons into a close and a
 * callback. SetProperties can run again on an open dialog, through the layer's UpdateScreen, while
 * clicks count only between OnShowed and OnHideBegin. Both click methods are virtual, so a
 * subclass can change what a button does, as the update dialog does to stay open.
 */
namespace Zeltor.UI;

/// <summary>What every dialog's controller is.</summary>
public interface IUIDialogScreenController;

/// <summary>Puts a dialog's parameters on its view. A button closes the dialog, then runs its action.</summary>
public abstract class UIDialogScreenControllerBase<TScreen>
    : UIScreenController<TScreen, UIDialogParameters>, IUIDialogScreenController
    where TScreen : UIDialogScreen
{
    /// <summary>False hides the deny button and the cross.</summary>
    protected virtual bool CanBeDenied => ScreenProperties is not { IsAllowOnly: true };

    public override void SetProperties(IUIScreenProperties? properties)
    {
        base.SetProperties(properties);
        Screen.SetDescription(ScreenProperties?.Description);
        Screen.SetHeader(ScreenProperties?.Header);
        Screen.SetAllowButtonText(ScreenProperties?.AllowButtonText);
        Screen.SetDenyButtonText(ScreenProperties?.DenyButtonText);
        Screen.SetSymbol(ScreenProperties?.Symbol);
        // Allow-only wins over closable: with both set, the cross stays hidden. Null parameters
        // count as deniable, but ShowCross is not called for them.
        if (!CanBeDenied)
        {
            Screen.HideDenyAndCross();
        }
        else if (ScreenProperties is { IsClosable: true })
        {
            Screen.ShowCross();
        }
    }

    protected override void OnShowed()
    {
        Screen.OnAllowButtonClicked += Screen_OnAllowButtonClicked;
        Screen.OnDenyButtonClicked += Screen_OnDenyButtonClicked;
    }

    protected override void OnHideBegin()
    {
        Screen.OnAllowButtonClicked -= Screen_OnAllowButtonClicked;
        Screen.OnDenyButtonClicked -= Screen_OnDenyButtonClicked;
    }

    protected virtual void AllowButtonClicked()
    {
        // The action may ask for a dialog under the same key, and the layer's ShowScreen ignores a
        // key that is already on top, so this one has to leave first.
        Close();
        ScreenProperties?.AllowCallback?.Invoke();
    }

    protected virtual void DenyButtonClicked()
    {
        Close();
        ScreenProperties?.DenyCallback?.Invoke();
    }

    private void Screen_OnAllowButtonClicked() => AllowButtonClicked();

    private void Screen_OnDenyButtonClicked() => DenyButtonClicked();
}

/// <summary>The controller of every plain dialog.</summary>
public class UIDialogScreenController : UIDialogScreenControllerBase<UIDialogScreen>;
