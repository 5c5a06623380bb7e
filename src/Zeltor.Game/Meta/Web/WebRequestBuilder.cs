/*
 * Turns each backend call into one HTTP request: a method takes an address from the settings, adds
 * its arguments as query pairs or a body, and hands them to the request factory with the caller's
 * callback. Nothing is returned or checked here, so a result reaches the caller only through that
 * callback. The config request is left to subclasses and the name request can be overridden, while
 * the rest is shared as it stands.
 */
using System.Text.Json;

namespace Zeltor.Meta.Web;

/// <summary>Composes the shared requests. What a failure means is up to the caller.</summary>
public abstract class WebRequestBuilder(MetaServerSettings settings, HttpRequestFactory http) : IWebRequestBuilder
{
    /// <summary>
    /// Subclasses read the settings and the factory through these two properties, so the
    /// constructor parameters are stored once, in this class.
    /// </summary>
    protected MetaServerSettings Settings => settings;

    protected HttpRequestFactory Http => http;

    public void UploadUserData(UserGameData userGameData, Action<DataResponse<EndMatchDTO>>? callback) =>
        Http.Post(Settings.PostUserDataUri, userGameData, callback);

    public void CheckBuildVersions(Action<DataResponse<BuildVersionDTO>>? callback) =>
        Http.Get(Settings.CheckVersionUri, callback);

    public void GetAccountInfo(string userUid, Action<DataResponse<AccountInfoDTO>>? callback) =>
        Http.Get(Settings.GetAccountLevelInfoUri.SetQuery(("uid", userUid)), callback);

    /// <summary>
    /// The values stay raw JsonElement, so a caller must convert each one by its key.
    /// </summary>
    public abstract void GetMetaConfig(Action<DataResponse<Dictionary<string, JsonElement>>>? callback);

    /// <summary>
    /// With a null callback, the caller gets no word of success or failure.
    /// </summary>
    public void SendEventToClickHouse(CHMetaData row) =>
        Http.Post(Settings.ClickHouseUri, row, callback: null);

    public void GetNpcAvatars(Action<DataResponse<AvatarDTO[]>>? callback) =>
        Http.Get(Settings.GetNpcAvatarsUri, callback);

    /// <summary>
    /// The user goes in the query, and the callback gets a plain Response with no typed data to
    /// read.
    /// </summary>
    public void UseAllUserItems(string userId, Action<Response>? callback) =>
        Http.Delete(Settings.UseAllItemsUri.SetQuery(("uid", userId)), null, callback);

    public void GetUserInventory(string userUid, Action<DataResponse<InventoryItemDTO[]>>? callback) =>
        Http.Get(Settings.GetUserInventoryUri.SetQuery(("uid", userUid)), callback);

    public void GetAvatarInfo(string userUid, string avatarId, Action<DataResponse<AvatarDTO>>? callback) =>
        Http.Get(Settings.GetAvatarInfoUri.SetQuery(("uid", userUid), ("id", avatarId)), callback);

    public void LoadLeaguesInfo(Action<DataResponse<LeagueDTO[]>>? callback) =>
        Http.Get(Settings.LeaguesInfoUri, callback);

    public void GetAbilitiesLevelsParameters(Action<DataResponse<AbilityLevelsParameters[]>>? callback) =>
        Http.Get(Settings.GetAbilitiesLevelsParametersUri, callback);

    public void GetUpgradeAbilitiesLevelsPoints(Action<DataResponse<Dictionary<int, int>>>? callback) =>
        Http.Get(Settings.GetUpgradeAbilitiesLevelsPointsUri, callback);

    /// <summary>
    /// A null userUid is handed to SetQuery as it is, without a check here.
    /// </summary>
    public virtual void GetNpcNames(int namesCount, string? userUid, Action<DataResponse<string[]>>? callback) =>
        Http.Get(Settings.GetNpcNamesUri.SetQuery(("uid", userUid), ("limit", namesCount)), callback);
}
