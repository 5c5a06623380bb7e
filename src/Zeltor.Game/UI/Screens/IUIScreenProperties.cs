namespace Zeltor.UI;

/// <summary>What a screen is given when it is opened.</summary>
public interface IUIScreenProperties;

/// <summary>The properties of a main screen that needs none.</summary>
public class UIMainScreenProperties : IUIScreenProperties;

/// <summary>The properties that every popup has.</summary>
public class UIPopupScreenProperties(Action? closeScreenCallback) : IUIScreenProperties
{
    /// <summary>Called by the popup's controller when the popup is done.</summary>
    public Action? CloseScreenCallback => closeScreenCallback;
}
