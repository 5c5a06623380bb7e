namespace Zeltor.UI;

/// <summary>The controller of a main screen.</summary>
public abstract class UIMainScreenController<TScreen, TProperties> : UIScreenController<TScreen, TProperties>
    where TScreen : UIScreen
    where TProperties : class, IUIScreenProperties;

/// <summary>The controller of a main screen that needs no properties.</summary>
public abstract class UIMainScreenController<TScreen> : UIMainScreenController<TScreen, UIMainScreenProperties>
    where TScreen : UIScreen;
