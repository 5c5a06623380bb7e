namespace Zeltor.Meta.Web;

/// <summary>The requests and reports of whoever hosts a match.</summary>
public interface IWebRequestBuilderServer : IWebRequestBuilder
{
    void SendServerStageMatchAnalytics(IReadOnlyList<AnalyticsStageMatchData> stages);

    void PostServerStatus(string ip, string state);

    void ValidateInGameName(string inGameName, Action<DataResponse<bool>>? callback);

    void SendStartServerMatch(
        string ip, string environment, int totalPlayersCount, int realPlayersCount, string version);

    void SendStopServerMatch(string ip, string environment);

    /// <summary>How avatars grow with their level, which every player's avatar is made with.</summary>
    void GetAvatarsLevelsParameters(Action<DataResponse<UpdateAvatarsLevelsParametersResponse>>? callback);

    /// <summary>The levels of an account's abilities, which the items that its player picks up work at.</summary>
    void GetUserAbilitiesLevels(string userUid, Action<DataResponse<UserAbilitiesLevelsParametersResponse>>? callback);

    /// <summary>League experience by place.</summary>
    void LoadLeaguesExperienceMap(Action<DataResponse<Dictionary<int, int>>>? callback);
}
