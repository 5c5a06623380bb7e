namespace Zeltor.UI;

/// <summary>What a loading screen may say besides that something loads.</summary>
public sealed class LoadingScreenViewSettings : SettingsRecord
{
    /// <summary>The word for a wait to get back into a match, which no screen says yet.</summary>
    public string? ReconectionKey { get; init; }

    public string ReconectionLabel => LocalizationDataBase.Text(ReconectionKey);
}
