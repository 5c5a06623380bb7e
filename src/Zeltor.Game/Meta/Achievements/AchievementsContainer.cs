namespace Zeltor.Meta;

/// <summary>The account achievements that the achievements screen and the menu's badge read, in list order.</summary>
public sealed class AchievementsContainer
{
    private static readonly Comparer<Achievement> ByStatus = Comparer<Achievement>.Create(Achievement.CompareByStatus);

    private readonly List<Achievement> _achievements = [];

    public event Action? OnAchievementsUpdated;

    public IReadOnlyList<Achievement> Achievements => _achievements;

    public void UpdateAchievements(IEnumerable<Achievement> achievements)
    {
        _achievements.Clear();
        _achievements.AddRange(achievements);
        EnsureAchievementOrder();
        OnAchievementsUpdated?.Invoke();
    }

    /// <summary>Puts a claimed achievement in the place of its old state.</summary>
    public void UpdateAchievement(Achievement? achievement)
    {
        if (achievement is null)
        {
            return;
        }

        var index = _achievements.FindIndex(stored => stored.AchievementId == achievement.AchievementId);
        if (index < 0)
        {
            _achievements.Add(achievement);
        }
        else
        {
            _achievements[index] = achievement;
        }

        EnsureAchievementOrder();
        OnAchievementsUpdated?.Invoke();
    }

    public Achievement? GetAchievement(string achievementId) =>
        _achievements.Find(achievement => achievement.AchievementId == achievementId);

    public List<Achievement> GetUserVisibleAchievements() =>
        _achievements.FindAll(achievement => !achievement.IsHidden);

    public List<Achievement> GetUserReadyToReceiveAchievements() =>
        _achievements.FindAll(achievement => achievement.IsStageCompleted);

    /// <summary>Keeps the server's order among achievements of one status, so that rows never swap.</summary>
    public void EnsureAchievementOrder()
    {
        var ordered = _achievements.OrderBy(achievement => achievement, ByStatus).ToArray();
        _achievements.Clear();
        _achievements.AddRange(ordered);
    }
}
