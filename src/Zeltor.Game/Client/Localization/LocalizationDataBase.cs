using System.Globalization;

namespace Zeltor.Client;

/// <summary>Every text that the player sees, in one language. Empty until the launch fills it.</summary>
public sealed class LocalizationDataBase
{
    public const string LocalizationVersionKey = "version";
    public const string LocalizationLanguageKey = "language";
    public const string NanKeyString = "NaN";

    private IReadOnlyDictionary<string, string> _localizationDict = new Dictionary<string, string>();

    static LocalizationDataBase() => Ambient.OnShutdown(() => Instance = new LocalizationDataBase());

    public static LocalizationDataBase Instance { get; private set; } = new();

    public string Version => GetValueByKey(LocalizationVersionKey);

    public string Language => GetValueByKey(LocalizationLanguageKey);

    /// <summary>Short for <see cref="GetValueByKey"/> on the running game's table.</summary>
    public static string Text(string? key) => Instance.GetValueByKey(key);

    /// <summary>The key's text with its "{0}" places filled.</summary>
    public static string Text(string? key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Text(key), values);

    /// <summary>Translators write a line break as the two characters \n.</summary>
    public static string GetFormattedText(string text) => text.Replace("\\n", "\n", StringComparison.Ordinal);

    /// <summary>A missing text reads "NaN", so that it gets noticed, unless empty text is asked for.</summary>
    public string GetValueByKey(string? key, bool isReturnEmpty = false)
    {
        if (string.IsNullOrEmpty(key))
        {
            return "";
        }

        return _localizationDict.GetValueOrDefault(key) is { } text ? GetFormattedText(text)
            : isReturnEmpty ? ""
            : NanKeyString;
    }

    public void SetLocalizationBase(IReadOnlyDictionary<string, string> localizationDict) =>
        _localizationDict = localizationDict;
}
