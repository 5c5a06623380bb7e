namespace Zeltor.MetaServer;

/// <summary>Turns experience into levels. A level counts at once; its rewards wait in the journal.</summary>
internal sealed class AccountLevels(
    AccountSettings settings, QuestSettings quests, AvatarSettings avatars, Journal journal)
{
    public int ExperienceToLeave(int level) => settings.Levels[Math.Min(level, settings.Levels.Count) - 1].Experience;

    public void AddExperience(Account account, int amount)
    {
        account.TotalExperience = Amounts.Add(account.TotalExperience, amount);
        account.Experience = Amounts.Add(account.Experience, amount);
        while (account.Level < settings.Levels.Count && account.Experience >= ExperienceToLeave(account.Level))
        {
            account.Experience -= ExperienceToLeave(account.Level);
            account.Level++;
            var reached = settings.Levels[account.Level - 1];
            journal.Add(account, new LevelEntry(account.Level)
            {
                Materia = reached.Materia,
                UpgradePoints = reached.UpgradePoints,
            });
            if (account.Level == quests.OpenLevel)
            {
                journal.Add(account, new DailyQuestsOpenedEntry());
            }

            AnnounceCells(account);
        }

        // At the top level the bar stays full.
        account.Experience = Math.Min(account.Experience, ExperienceToLeave(account.Level));
    }

    // A level is reached only once, so each class is announced once; one whose avatars are all open is not.
    private void AnnounceCells(Account account)
    {
        foreach (var (type, avatarClass) in avatars.Classes)
        {
            var closed = avatars.Avatars
                .Where(avatar => avatar.Class == type && !account.Owns(avatar.Id))
                .Select(avatar => avatar.Id)
                .ToList();
            if (avatarClass.OpenLevel == account.Level && closed.Count > 0)
            {
                journal.Add(account, new CellsAvailableEntry(type, account.Level, closed));
            }
        }
    }
}
