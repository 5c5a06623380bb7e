using Zeltor.Meta.Web;
using Zuzared.ConfigLoader;

namespace Zeltor.Match.Hosting;

/// <summary>How long a host treats a player as a newcomer.</summary>
[GameConfigAsset]
public sealed class NewbiePlayerSettingsServer : SettingsRecord
{
    [GameConfigField("ServerEndedGameCountForNewbie")]
    public int EndedGameCountForNewbie { get; set; }
}

/// <summary>Marks the players who have finished only a few matches.</summary>
public interface INewbiePlayerChecker
{
    /// <summary>The callback learns whether the meta server answered.</summary>
    void CheckPlayer(ZeltorPlayer player, Action<bool>? callback);
}

/// <inheritdoc cref="INewbiePlayerChecker"/>
public sealed class NewbiePlayerChecker(IWebRequestBuilderServer requests, NewbiePlayerSettingsServer settings)
    : INewbiePlayerChecker
{
    public void CheckPlayer(ZeltorPlayer player, Action<bool>? callback) =>
        requests.GetAccountInfo(player.UserData.UserUid, answer =>
        {
            if (answer.IsSuccess && answer.Data.MatchCount < settings.EndedGameCountForNewbie)
            {
                player.PlayerData.SetIsNewbie(true);
            }

            callback?.Invoke(answer.IsSuccess);
        });
}
