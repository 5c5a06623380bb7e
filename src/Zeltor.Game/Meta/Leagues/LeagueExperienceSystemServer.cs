using Zeltor.Meta.Web;

namespace Zeltor.Meta;

/// <summary>The host's table of league experience by final place.</summary>
public interface ILeagueExperienceSystemServer
{
    void LoadExperienceMap(Action<bool>? loadCallback);

    /// <summary>0 while no table is loaded, as in an event match.</summary>
    int GetLeagueExpByPlace(int place);
}

/// <summary>Loads the table from the meta server and keeps it for the match.</summary>
public sealed class LeagueExperienceSystemServer(IWebRequestBuilderServer requests) : ILeagueExperienceSystemServer
{
    private RankTable<int> _experienceByPlace = new([]);

    public void LoadExperienceMap(Action<bool>? loadCallback) => requests.LoadLeaguesExperienceMap(
        response => response.Deliver(table => _experienceByPlace = new(table), loadCallback));

    public int GetLeagueExpByPlace(int place) => _experienceByPlace[place];
}
