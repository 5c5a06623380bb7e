using Zeltor.Contracts.Achievements;
using Zeltor.Meta.Web;

namespace Zeltor.Meta;

/// <summary>
/// The client's way to the player's achievements: loads them into the shared store and claims the reward of a reached
/// stage. Screens whose changes count towards one (ability levels, avatar levels) ask it for a fresh copy when they
/// hide. It leaves the balances to the screen that shows the reward arrive.
/// </summary>
public sealed class AchievementSystem(
    HttpRequestFactory http,
    MetaServerSettings settings,
    AccountDataHolder account,
    AchievementsMapper mapper,
    AchievementsContainer container)
{
    // Each consumer has its own system, so this guards one screen's claims; all of them share the store.
    private readonly List<string> _waitingRewardIds = [];

    /// <summary>Raised whenever the shared store changes, whoever changed it.</summary>
    public event Action? OnAchievementsUpdated
    {
        add => container.OnAchievementsUpdated += value;
        remove => container.OnAchievementsUpdated -= value;
    }

    public bool HasReadyToReceiveAchievements =>
        container.Achievements.Any(achievement => achievement.IsStageCompleted);

    /// <summary>A failed load leaves the store as it was.</summary>
    public void UpdateAchievements(Action<UpdateAchievementsArgs>? callback)
    {
        GameLogger.Log("AchievementSystem: UpdateAchievements");
        http.Get<AchievementDto[]>(
            settings.GetUserAchievementsUri.SetQuery(("uid", account.Uid)),
            response => response.Deliver(
                records => container.UpdateAchievements(mapper.Map(records)),
                isSuccess => callback?.Invoke(new UpdateAchievementsArgs(isSuccess))));
    }

    /// <summary>A second claim of the same achievement while one is under way is dropped, and never answered.</summary>
    public void GetAchievementReward(Achievement? achievement, Action<GetAchievementRewardArgs>? callback)
    {
        GameLogger.Log("AchievementSystem: GetAchievementReward");
        if (achievement is not { IsStageCompleted: true })
        {
            GameLogger.Error($"AchievementSystem: Attempt get reward at not valid achievement with id <{achievement?.Id}>");
            callback?.Invoke(new GetAchievementRewardArgs());
            return;
        }

        if (_waitingRewardIds.Contains(achievement.Id))
        {
            GameLogger.Warning(
                $"AchievementSystem: Reward request for Achievement <{achievement.AchievementId}> already in process");
            return;
        }

        _waitingRewardIds.Add(achievement.Id);
        http.Post<AchievementRewardResponseDto>(
            settings.PostUserAchievementRewardUri.SetQuery(("uid", account.Uid), ("id", achievement.Id)),
            null,
            response =>
            {
                _waitingRewardIds.Remove(achievement.Id);
                callback?.Invoke(response.IsSuccess ? Receive(response.Data) : new GetAchievementRewardArgs());
            });
    }

    private GetAchievementRewardArgs Receive(AchievementRewardResponseDto answer)
    {
        if (mapper.Map(answer.AchievementDto) is not { } claimed)
        {
            GameLogger.Error($"AchievementSystem: Response has not include {typeof(AchievementDto).FullName}");
            return new GetAchievementRewardArgs();
        }

        container.UpdateAchievement(claimed);
        return new GetAchievementRewardArgs(IsSuccess: true, answer.MateriaBalance, answer.CatalystBalance);
    }
}
