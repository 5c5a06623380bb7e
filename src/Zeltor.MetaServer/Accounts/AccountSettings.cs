namespace Zeltor.MetaServer;

/// <summary>What a new account starts with, and the account levels from 1 up.</summary>
public sealed record AccountSettings(int StartMateria, int StartCatalyst, IReadOnlyList<AccountLevel> Levels)
{
    internal void Validate(ContentCheck check, AvatarSettings avatars, LaboratorySettings laboratory)
    {
        check.Each(Levels, "levels", (level, entry) =>
        {
            entry.AtLeast(level.Experience, 1, "experience");
            entry.AtLeast(level.Materia, 0, "materia");
            entry.AtLeast(level.UpgradePoints, 0, "upgradePoints");
        });
        check.AtLeast(StartCatalyst, 0, "startCatalyst");

        // The walkthroughs have the player level the starter to its top and make one upgrade, before any income.
        var starterLevels = avatars.Classes[avatars.Starter.Class].LevelUpPrices.Sum(price => price.Soft);
        check.AtLeast(StartMateria, starterLevels + laboratory.FirstPrice.Soft, "startMateria");
        check.AtLeast(Levels[0].UpgradePoints, 1, "levels[0].upgradePoints");
    }
}

/// <summary>One account level: the experience that it takes to leave, and the rewards for reaching it.</summary>
public sealed record AccountLevel(int Experience, int Materia, int UpgradePoints);
