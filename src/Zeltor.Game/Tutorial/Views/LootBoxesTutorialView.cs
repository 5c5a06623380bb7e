namespace Zeltor.Tutorial;

/// <summary>The chests screen's overlay: it tells the chapters of the chests walkthrough what the player did.</summary>
public sealed class LootBoxesTutorialView : MetaTutorialView
{
    public event Action? OnUiUpdated;

    public event Action? OnStartOpeningButtonClicked;

    public event Action? OnOpenButtonClicked;

    public event Action? OnFastOpenButtonClicked;

    /// <summary>The slots have been drawn again.</summary>
    public void InvokeUiUpdated() => OnUiUpdated?.Invoke();

    public void InvokeStartOpeningButtonClickedEvent() => OnStartOpeningButtonClicked?.Invoke();

    public void InvokeOpeButtonClickedEvent() => OnOpenButtonClicked?.Invoke();

    public void InvokeFastOpenButtonClickedEvent() => OnFastOpenButtonClicked?.Invoke();
}
