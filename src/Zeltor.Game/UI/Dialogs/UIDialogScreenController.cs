namespace Zeltor.UI;

/// <summary>Puts a dialog's parameters on its view. A button closes the dialog, then runs its action.</summary>
public abstract class UIDialogScreenControllerBase<TScreen> : UIScreenController<TScreen, UIDialogParameters>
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
        if (!CanBeDenied)
        {
            Screen.HideDenyAndCross();
        }
    }

    protected override void OnShowed()
    {
        Screen.OnAllowButtonClicked += AllowButtonClicked;
        Screen.OnDenyButtonClicked += DenyButtonClicked;
    }

    protected override void OnHideBegin()
    {
        Screen.OnAllowButtonClicked -= AllowButtonClicked;
        Screen.OnDenyButtonClicked -= DenyButtonClicked;
    }

    protected virtual void AllowButtonClicked()
    {
        Close();
        ScreenProperties?.AllowCallback?.Invoke();
    }

    protected virtual void DenyButtonClicked()
    {
        Close();
        ScreenProperties?.DenyCallback?.Invoke();
    }
}

/// <summary>The controller of every plain dialog.</summary>
public class UIDialogScreenController : UIDialogScreenControllerBase<UIDialogScreen>;
