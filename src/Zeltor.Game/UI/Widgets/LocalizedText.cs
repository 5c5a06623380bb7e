namespace Zeltor.UI;

/// <summary>A label that starts with the text of a localization key. It does not follow later tables.</summary>
public sealed class LocalizedText : Label
{
    private readonly string _key;

    // Resolved at once and not on waking, so that it never overwrites what a view above has already written.
    public LocalizedText(string key)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        _key = key;
        UpdateLocalizedText();
    }

    public void UpdateLocalizedText() => Text = LocalizationDataBase.Text(_key);
}
