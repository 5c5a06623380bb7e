using Zuzared.ConfigLoader;

namespace Zeltor.Client;

/// <summary>How long a player counts as a newcomer, who is spared the booster screen.</summary>
[GameConfigAsset]
public sealed class NewbiePlayerSettingsClient : SettingsRecord
{
    [GameConfigField("ClientEndedGameCountForNewbie")]
    public int EndedGameCountForNewbie { get; set; }

    public bool ShouldShowBoosters(int finishedMatches) => finishedMatches >= EndedGameCountForNewbie;
}
