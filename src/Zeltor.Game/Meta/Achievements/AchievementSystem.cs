namespace Zeltor.Meta;

/// <summary>
/// The client's way to the player's achievements. Screens whose changes count towards one (ability levels, avatar
/// levels) ask it for a fresh copy when they hide. The account has no achievements yet, so a load finds nothing to
/// change.
/// </summary>
public sealed class AchievementSystem
{
    public void UpdateAchievements(Action<UpdateAchievementsArgs>? callback)
    {
        GameLogger.Log("{cls}: UpdateAchievements");
        callback?.Invoke(new UpdateAchievementsArgs(IsSuccess: true));
    }
}
