namespace Zeltor.Tutorial;

/// <summary>The avatar gallery's overlay, told of each cell that the player opens.</summary>
public sealed class SkinLibraryTutorialView : MetaTutorialView
{
    public event Action? OnCellClicked;

    public void CallOnCellButtonClicked() => OnCellClicked?.Invoke();
}
