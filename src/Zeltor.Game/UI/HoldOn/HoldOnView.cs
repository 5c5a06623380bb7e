namespace Zeltor.UI;

/// <summary>A busy notice that stands by itself, outside the busy layer.</summary>
public sealed class HoldOnView : View
{
    public required Label HoldOnTextLabel { get; init; }

    public void SetText(string text) => HoldOnTextLabel.Text = text;
}
