/*
 * Adds the calls that a match's host makes to those of the base class. Queries pass the caller's
 * callback on, while the reports on stages, status and the start and stop of a match post a body
 * with a null callback, so their sender does not learn the outcome. No order is enforced between
 * the start and stop reports: each call is a request of its own.
 */
using System.Text.Json;

namespace Zeltor.Meta.Web;

/// <summary>Composes the requests of a match's host.</summary>
public sealed class WebRequestBuilderServer(MetaServerSettings settings, HttpRequestFactory http)
    : WebRequestBuilder(settings, http), IWebRequestBuilderServer
{
    /// <summary>
    /// Supplies the one request that the base class leaves abstract, marking it with type=server.
    /// </summary>
    public override void GetMetaConfig(Action<DataResponse<Dictionary<string, JsonElement>>>? callback) =>
        Http.Get(Settings.GetGameConfigUri.SetQuery(("type", "server")), callback);

    /// <summary>
    /// The whole list goes out as one body, not as one request per stage.
    /// </summary>
    public void SendServerStageMatchAnalytics(IReadOnlyList<AnalyticsStageMatchData> stages) =>
        Http.Post(Settings.StageMatchAnalyticsUri, stages, callback: null);

    public void PostServerStatus(string ip, string state) =>
        Http.Post(Settings.PostServerStatusUri, new ServerStatusReport { Ip = ip, State = state }, callback: null);

    public void ValidateInGameName(string inGameName, Action<DataResponse<bool>>? callback) =>
        Http.Get(Settings.ValidateInGameNameUri.SetQuery(("name", inGameName)), callback);

    /// <summary>
    /// The two counts are neighbouring ints, and ip and environment neighbouring strings, so
    /// swapped arguments still compile; check the order at each call.
    /// </summary>
    public void SendStartServerMatch(
        string ip, string environment, int totalPlayersCount, int realPlayersCount, string version) =>
        Http.Post(
            Settings.StartServerMatchUri,
            new ServerMatchStartReport
            {
                Ip = ip,
                Environment = environment,
                TotalPlayersCount = totalPlayersCount,
                RealPlayersCount = realPlayersCount,
                Version = version,
            },
            callback: null);

    /// <summary>
    /// The body holds only ip and environment, so these two values are all that it shares with a
    /// start report.
    /// </summary>
    public void SendStopServerMatch(string ip, string environment) =>
        Http.Post(
            Settings.StopServerMatchUri, new ServerMatchStopReport { Ip = ip, Environment = environment }, callback: null);

    public void GetAvatarsLevelsParameters(Action<DataResponse<UpdateAvatarsLevelsParametersResponse>>? callback) =>
        Http.Get(Settings.GetAvatarsLevelsParametersUri, callback);

    public void GetUserAbilitiesLevels(
        string userUid, Action<DataResponse<UserAbilitiesLevelsParametersResponse>>? callback) =>
        Http.Get(Settings.GetUserAbilitiesLevelsParametersUri.SetQuery(("uid", userUid)), callback);

    public void LoadLeaguesExperienceMap(Action<DataResponse<Dictionary<int, int>>>? callback) =>
        Http.Get(Settings.LeaguesExpInfo, callback);
}
