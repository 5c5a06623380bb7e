namespace Zeltor.UI;

/// <summary>A label that starts with the text of a localization key. It does not follow later tables.</summary>
public sealed class LocalizedText : Label
{
    private readonly string? _key;

    // Resolved at once and not on waking, so that it never overwrites what a view above has already written.
    public LocalizedText(string? key)
    {
        _key = key;
        UpdateLocalizedText();
    }

    /// <summary>Without a key the label keeps what it shows.</summary>
    public void UpdateLocalizedText()
    {
        if (!string.IsNullOrEmpty(_key))
        {
            Text = LocalizationDataBase.Text(_key);
        }
    }

    // Only a placed label has a name to point at, so a missing key is told of when it wakes.
    protected override void OnWake()
    {
        if (string.IsNullOrEmpty(_key))
        {
            GameLogger.Warning(
                $"LocalizedText text (key) field is empty. Please check component at '{Node.Name} game object'");
        }
    }
}
