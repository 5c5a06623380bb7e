/*
 * Builds the HTTP requests for timed events and hands each response to the caller's callback,
 * changing no local state itself. GameEventsSystem makes the calls and applies the answers. All
 * parameters travel in the query string, so the posts and the put have a null body. The account's
 * uid is read at each call, not when the module is created.
 */
using Zeltor.Meta.Web;

namespace Zeltor.GameEvents;

/// <summary>The requests that concern timed events.</summary>
public sealed class GameEventsWebModule(MetaServerSettings settings, AccountDataHolder account, HttpRequestFactory http)
{
    public void GetAllEvents(Action<DataResponse<GameEventDTO[]>>? callback) =>
        http.Get(settings.GetAllGameEventsUri.SetQuery(("uid", account.Uid)), callback);

    public void PostAddLives(GameEventType type, Action<DataResponse<GameEventsUpdateLivesResponseDTO>>? callback) =>
        http.Post(
            settings.PostAddGameEventLivesUri.SetQuery(("uid", account.Uid), ("eventId", type.GetValue())),
            null,
            callback);

    /// <summary>
    /// The query's "point" is the step's number, not the points needed to reach it, and "type" is
    /// the side of the step; the event type goes out as "eventId".
    /// </summary>
    public void PostAddReward(
        GameEventType type,
        int stepNumber,
        GameEventRewardObjectType side,
        Action<DataResponse<GameEventsAddRewardResponseDTO>>? callback) =>
        http.Post(
            settings.PostAddGameEventsRewardUri.SetQuery(
                ("uid", account.Uid), ("eventId", type.GetValue()), ("point", stepNumber), ("type", side.GetValue())),
            null,
            callback);

    public void GetIsEventActive(GameEventType type, Action<DataResponse<GameEventsIsEventActiveDTO>>? callback) =>
        http.Get(settings.GetIsEventActiveUri.SetQuery(("eventId", type.GetValue())), callback);

    /// <summary>
    /// Names the event by its uid, not its type, since a remembered leave belongs to the previous
    /// run, whose selected type is no longer known here.
    /// </summary>
    public void PutUserLeaveGame(string eventUid, Action<Response>? callback) =>
        http.Put(settings.PutUserLeaveGameUri.SetQuery(("uid", account.Uid), ("eventUid", eventUid)), null, callback);

    /// <summary>Served only in development.</summary>
    public void AddDebugGloryPoints(GameEventType type, int points, Action<Response>? callback) =>
        http.Post(
            settings.PostAddDebugGloryPointsUri.SetQuery(
                ("uid", account.Uid), ("eventId", type.GetValue()), ("score", points)),
            null,
            callback);
}
