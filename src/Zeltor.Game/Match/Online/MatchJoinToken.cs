using Zeltor.Meta;

namespace Zeltor.Match.Online;

/// <summary>
/// What this player presents to a match's room: on a match server, for a first join and for the way back alike, or
/// on the game's own host.
/// </summary>
public sealed class MatchJoinToken(
    SavedPlayerData playerData,
    AccountDataHolder accountDataHolder,
    AvatarDataContainer avatarDataContainer)
{
    public UserToken Create() => new(
        accountDataHolder.Name,
        playerData.AvatarId,
        userId: 0,
        accountDataHolder.Uid,
        playerData.SessionUid,
        totalPlayersCount: 0,
        accountDataHolder.CurrentLeagueData?.Id ?? 0,
        accountDataHolder.PlayerTestCohorts,
        avatarDataContainer.GetAvatarData(playerData.AvatarId)?.IsGold ?? false);
}
