namespace Zeltor.Match.Core;

/// <summary>Who a participant is. The two uids are empty for bots, and on the clients of other players.</summary>
/// <param name="Id">The player's id inside the match.</param>
/// <param name="AvatarId">The chosen avatar.</param>
/// <param name="UserUid">The account's id.</param>
/// <param name="Name">The name that this peer shows.</param>
/// <param name="SessionUid">The id of the account's session.</param>
/// <param name="TotalPlayersReady">How many players the match expects.</param>
/// <param name="LeagueDataId">The player's league.</param>
/// <param name="ChPlayerTestTypes">The account's test cohorts.</param>
/// <param name="IsGoldSkin">Whether the avatar is shown in gold.</param>
public sealed record UserData(
    int Id,
    string AvatarId,
    string UserUid,
    string Name,
    string SessionUid,
    int TotalPlayersReady,
    int LeagueDataId,
    IReadOnlySet<CHPlayerTestType> ChPlayerTestTypes,
    bool IsGoldSkin)
{
    /// <summary>Only the player's own device shows the account's name.</summary>
    public static UserData FromToken(UserToken token, bool isOwnDevice) => new(
        token.UserId,
        token.AvatarId,
        token.UserUid,
        isOwnDevice ? token.UserName : token.CensoredName,
        token.SessionUid,
        token.TotalPlayersCount,
        token.LeagueDataId,
        token.ChPlayerTestTypes,
        token.IsGoldSkin);

    // The generated text would carry the uids into any log line.
    public override string ToString() => $"UserData Id <{Id}>, Name <{Name}>, AvatarId <{AvatarId}>";
}
