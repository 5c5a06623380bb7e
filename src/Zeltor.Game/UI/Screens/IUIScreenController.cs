namespace Zeltor.UI;

/// <summary>A screen as its layer sees it.</summary>
public interface IUIScreenController
{
    /// <summary>The screen asks its layer to close it.</summary>
    event Action<IUIScreenController>? OnCloseCall;

    /// <summary>True from the moment showing starts until hiding starts.</summary>
    bool IsActive { get; }

    Canvas Canvas { get; }

    OpacityGroup CanvasGroup { get; }

    void SetBackground(UILayerBackground layerBackground);

    void SetProperties(IUIScreenProperties? properties);

    void ShowScreen(Action? callback = null);

    void HideScreen(Action? callback = null);

    void Destroy();
}
