using Zeltor.Meta;
using Zeltor.Meta.Web;

namespace Zeltor.Match.Hosting;

/// <summary>
/// Loads from the meta server the tables that every match of the server reads: how avatars and abilities grow with
/// their levels, what a league multiplies a match's pay by, what a place is worth in league experience and what a
/// streak of wins adds. Each table is asked for again, after a pause, until it comes.
/// </summary>
public sealed class MatchDataLoaderServer(
    IWebRequestBuilderServer requests,
    AvatarsLevelsParameters avatarLevels,
    AbilitiesLevelsParametersContainer abilityLevels,
    ILeagueExperienceSystemServer leagueExperience,
    WinStreakSystem winStreaks,
    LeagueDataContainer leagues,
    MatchServerSettings settings,
    CoroutineHandler timers)
{
    private const string Tag = nameof(MatchDataLoaderServer);

    /// <param name="done">Called once every table is there.</param>
    public void Load(Action done)
    {
        Step[] steps =
        [
            LoadAvatarLevels,
            complete => requests.GetAbilitiesLevelsParameters(
                answer => answer.Deliver(abilityLevels.SetupLevelParameters, complete)),
            complete => requests.GetUpgradeAbilitiesLevelsPoints(
                answer => answer.Deliver(abilityLevels.SetupLevelUpgradePoints, complete)),
            // Without the leagues' factors every match would pay nothing.
            complete => requests.LoadLeaguesInfo(answer => answer.Deliver(SetupLeagues, complete)),
            leagueExperience.LoadExperienceMap,
            winStreaks.GetWinStreakMap,
        ];
        var left = steps.Length;
        foreach (var step in steps)
        {
            Attempt(step, () =>
            {
                if (--left == 0)
                {
                    done();
                }
            });
        }
    }

    private void LoadAvatarLevels(Action<bool> complete) => requests.GetAvatarsLevelsParameters(answer =>
        answer.Deliver(
            curves => avatarLevels.Setup(curves.AvatarClassLevelsProperties, curves.AvatarClassesLevelUpPrices),
            complete));

    private void SetupLeagues(LeagueDTO[] table)
    {
        foreach (var league in table)
        {
            leagues.GetLeagueDataByKey(league.Id)?.Setup(league);
        }
    }

    private void Attempt(Step step, Action then) => step(isSuccess =>
    {
        if (isSuccess)
        {
            then();
            return;
        }

        GameLogger.Log($"{Tag}: a table did not load; trying again");
        timers.StartTimer(settings.MetaRetryDelay, () => Attempt(step, then));
    });
}
