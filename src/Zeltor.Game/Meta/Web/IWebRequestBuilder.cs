using System.Text.Json;

namespace Zeltor.Meta.Web;

/// <summary>The requests that both the client and the match server send to the meta server.</summary>
public interface IWebRequestBuilder
{
    /// <summary>Reports one player's match; a repeat gets the same answer and pays nothing.</summary>
    void UploadUserData(UserGameData userGameData, Action<DataResponse<EndMatchDTO>>? callback);

    void CheckBuildVersions(Action<DataResponse<BuildVersionDTO>>? callback);

    void GetAccountInfo(string userUid, Action<DataResponse<AccountInfoDTO>>? callback);

    /// <summary>The remote configuration for this kind of program.</summary>
    void GetMetaConfig(Action<DataResponse<Dictionary<string, JsonElement>>>? callback);

    void SendEventToClickHouse(CHMetaData row);

    void GetNpcAvatars(Action<DataResponse<AvatarDTO[]>>? callback);

    void UseAllUserItems(string userId, Action<Response>? callback);

    void GetUserInventory(string userUid, Action<DataResponse<InventoryItemDTO[]>>? callback);

    void GetAvatarInfo(string userUid, string avatarId, Action<DataResponse<AvatarDTO>>? callback);

    void LoadLeaguesInfo(Action<DataResponse<LeagueDTO[]>>? callback);

    void GetAbilitiesLevelsParameters(Action<DataResponse<AbilityLevelsParameters[]>>? callback);

    /// <summary>Upgrade points by account level.</summary>
    void GetUpgradeAbilitiesLevelsPoints(Action<DataResponse<Dictionary<int, int>>>? callback);

    /// <summary>Without a uid, the client asks for its own account.</summary>
    void GetNpcNames(int namesCount, string? userUid, Action<DataResponse<string[]>>? callback);
}
