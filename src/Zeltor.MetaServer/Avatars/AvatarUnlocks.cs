namespace Zeltor.MetaServer;

/// <summary>Opens avatars for good, so that raising a goal later takes none away.</summary>
internal sealed class AvatarUnlocks(AvatarSettings settings, EvolutionNews evolutionNews)
{
    public void OpenEarned(Account account)
    {
        foreach (var avatar in settings.Avatars)
        {
            if (avatar.Goal is { } goal
                && account.Count(goal.Tally) >= goal.Count
                && account.Level >= settings.Classes[avatar.Class].OpenLevel)
            {
                evolutionNews.Watch(account, avatar, progress => progress.IsOpen = true);
            }
        }
    }
}
