namespace Zeltor;

/// <summary>Finds the goal that a server record is about, and brings its progress up to date.</summary>
public interface IAchievementMapper
{
    AchievementData? MapAchievement(AchievementDTO? dto);
}

/// <summary>Updates the game's own goals, which every holder shares.</summary>
public sealed class AchievementMapper(AchievementContainer achievements) : IAchievementMapper
{
    public AchievementData? MapAchievement(AchievementDTO? dto)
    {
        if (dto is null || achievements.GetAchievementDataById(dto.Id) is not { } achievement)
        {
            return null;
        }

        achievement.Setup(dto);
        return achievement;
    }
}
