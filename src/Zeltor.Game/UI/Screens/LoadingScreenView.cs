namespace Zeltor.UI;

/// <summary>A screen that covers a wait, and says what it is for.</summary>
public interface ILoadingScreenView : IScreenView
{
    /// <summary>Without a text, it only says that something is loading.</summary>
    void SetLoadingText(string? text = null);
}

/// <inheritdoc cref="ILoadingScreenView"/>
public class LoadingScreenView : ScreenView, ILoadingScreenView
{
    public required Label HeaderText { get; init; }

    public void SetLoadingText(string? text = null) => HeaderText.Text = text ?? LocalizationDataBase.Text("loading");
}
