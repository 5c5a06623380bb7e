namespace Zeltor.Match.View;

/// <summary>A piece of advice to read while a match loads.</summary>
public sealed record Tip(string TipLocalizationKey)
{
    public string Text => LocalizationDataBase.Text(TipLocalizationKey);
}

/// <summary>What the overlay before a match tells the waiting player.</summary>
public sealed class LoadingPreMatchScreenViewSettings : SettingsRecord
{
    public IReadOnlyList<Tip> Tips { get; init; } = [];

    /// <summary>In seconds.</summary>
    public float TipsChangeTime { get; init; }

    /// <summary>In seconds.</summary>
    public int AverageConnectionTime { get; init; }

    /// <summary>Stands before the seconds left, once the countdown to the match runs.</summary>
    public string CountdownTextKey { get; init; } = "";
}
