using Zeltor.Meta.Web;

namespace Zeltor.Meta;

/// <summary>Gives the leagues their numbers.</summary>
public interface ILeagueDataLoader
{
    void Load(Action<bool>? successCallback);
}

/// <summary>Loads the leagues' numbers from the meta server.</summary>
public sealed class LeagueDataLoader(ILeagueDataMapper mapper, IWebRequestBuilder requests) : ILeagueDataLoader
{
    public void Load(Action<bool>? successCallback) =>
        requests.LoadLeaguesInfo(response => response.Deliver(leagues => mapper.Map(leagues), successCallback));
}
