using Zeltor.Meta;

namespace Zeltor.Match.Hosting;

/// <summary>
/// Loads from the meta server the tables that every match of the server reads: how avatars and abilities grow with
/// their levels, what each league multiplies rewards by, what a place is worth in league experience and what a streak
/// of wins adds. Each table is asked for again, after a pause, until it comes.
/// </summary>
public sealed class MatchDataLoaderServer(
    IWebRequestBuilderServer requests,
    AvatarsLevelsParameters avatarLevels,
    AbilitiesLevelsParametersContainer abilityLevels,
    LeagueDataLoader leagues,
    ILeagueExperienceSystemServer leagueExperience,
    WinStreakSystem winStreaks,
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
            // Without the leagues' numbers, every finish would be paid nothing.
            leagues.Load,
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
