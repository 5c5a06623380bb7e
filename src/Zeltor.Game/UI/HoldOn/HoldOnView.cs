namespace Zeltor.UI;

/// <summary>A busy notice that stands by itself, outside the busy layer.</summary>
public interface IHoldOnView
{
    /// <summary>The notice is shown as it is made; opening it changes nothing.</summary>
    void Open();

    /// <summary>Destroys the notice.</summary>
    void Close();

    void SetText(string text);
}

/// <inheritdoc cref="IHoldOnView"/>
public sealed class HoldOnView : View, IHoldOnView
{
    public required Label HoldOnTextLabel { get; init; }

    public void Open()
    {
    }

    public void SetText(string text) => HoldOnTextLabel.Text = text;
}
