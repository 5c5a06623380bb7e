namespace Zeltor.UI;

/// <summary>
/// A label whose key's text may carry tags, such as colours and links. It starts with that text and does not follow
/// later tables.
/// </summary>
public sealed class LocalizedRichText : Label
{
    private readonly string? _key;

    public LocalizedRichText(string? key)
    {
        _key = key;
        IsRich = true;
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

    protected override void OnWake()
    {
        if (string.IsNullOrEmpty(_key))
        {
            GameLogger.Warning(
                $"LocalizedRichText text (key) field is empty. Please check component at '{Node.Name} game object'");
        }
    }
}
