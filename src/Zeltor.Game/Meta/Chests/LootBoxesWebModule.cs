using Zeltor.Client;
using Zeltor.Meta.Web;

namespace Zeltor.LootBox;

/// <summary>The chests' requests to the meta server. It hands every answer on as it came, and retries nothing.</summary>
public sealed class LootBoxesWebModule(MetaServerSettings settings, HttpRequestFactory http, AccountDataHolder account)
{
    public void GetLootBoxParameters(Action<DataResponse<LootBoxParametersDTO[]>>? callback) =>
        http.Get(settings.GetLootBoxParametersUri, callback);

    /// <summary>The four slots, an empty one included.</summary>
    public void GetAllLootBoxes(Action<DataResponse<LootBoxDTO[]>>? callback) =>
        http.Get(settings.GetAllLootBoxesUri.SetQuery(("uid", account.Uid)), callback);

    /// <summary>Starts a chest's opening timer, and answers with the chest as it now stands.</summary>
    public void PostStartOpeningLootBox(string chestUid, Action<DataResponse<LootBoxDTO>>? callback) =>
        http.Post(settings.PostStartOpeningLootBoxUri.SetQuery(("chestUid", chestUid)), null, callback);

    /// <summary>Free for a ready chest; otherwise the server charges its fast-opening price.</summary>
    public void PostOpenLootBox(string chestUid, Action<DataResponse<BoxRewardResponseDTO>>? callback) =>
        http.Post(
            settings.PostOpenLootBoxUri.SetQuery(("userUid", account.Uid), ("chestUid", chestUid)), null, callback);

    /// <summary>Opens at once a chest that the account is owed, without taking a slot.</summary>
    public void GenerateAndOpenLootBox(
        LootBoxType chestType, Action<DataResponse<BoxRewardResponseDTO>>? callback) =>
        http.Post(
            settings.PostGenerateLootBoxAndOpenUri.SetQuery(
                ("userUid", account.Uid), ("chestType", WireText.Of(chestType))),
            null,
            callback);

    /// <summary>Served only in development.</summary>
    public void AddDebugLootBox(Action<Response>? callback) =>
        http.Post(settings.PostAddDebugLootBox.SetQuery(("uid", account.Uid)), null, callback);
}
