namespace Zeltor.Match.View;

/// <summary>The text of a drop's marker.</summary>
public sealed class ItemMarkerSettings : SettingsRecord
{
    public required string SecStaticTextKey { get; init; }

    /// <summary>The unit after the seconds.</summary>
    public string SecStaticText => LocalizationDataBase.Text(SecStaticTextKey);
}
