namespace Zeltor.UI;

/// <summary>What a loading screen would say while a lost match is joined again.</summary>
public sealed class LoadingScreenViewSettings : SettingsRecord
{
    public string ReconectionKey { get; init; } = "";

    public string ReconectionLabel => LocalizationDataBase.Text(ReconectionKey);
}
