using Zuzared.ConfigLoader;

namespace Zeltor.Client;

/// <summary>How long a player counts as a newcomer, who is spared the booster screen.</summary>
[GameConfigAsset]
public sealed class NewbiePlayerSettingsClient : SettingsRecord
{
    [GameConfigField("ClientEndedGameCountForNewbie")]
    public int EndedGameCountForNewbie { get; set; }

    public bool ShouldShowBoosters(int finishedMatches) => finishedMatches >= EndedGameCountForNewbie;

    // Below one, the booster screen would come before the first match and turn its tutorial back to the start.
    protected override void OnLoad()
    {
        if (EndedGameCountForNewbie < 1)
        {
            throw new InvalidOperationException(
                $"{nameof(NewbiePlayerSettingsClient)}.{nameof(EndedGameCountForNewbie)} must be 1 or more.");
        }
    }
}
