namespace Zeltor.UI;

/// <summary>The controller of a popup.</summary>
public abstract class UIPopupScreenController<TScreen, TProperties> : UIScreenController<TScreen, TProperties>
    where TScreen : UIScreen
    where TProperties : class, IUIScreenProperties;

/// <summary>The controller of a popup that needs only a close callback.</summary>
public abstract class UIPopupScreenController<TScreen> : UIPopupScreenController<TScreen, UIPopupScreenProperties>
    where TScreen : UIScreen;
