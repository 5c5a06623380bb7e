/*
 * Builds one read-only object from the data files, in an order that lets later files be checked
 * against earlier ones. Load hands a ContentFolder to the private constructor, which reads and
 * validates one file after another; the first failure throws, so no partly filled instance gets
 * out. CopyShippedTo works apart from that and writes a folder that can later be passed to Load.
 */
namespace Zeltor.MetaServer;

/// <summary>The economy, the operations data and the texts, read and checked once at start.</summary>
public sealed class MetaContent
{
    /// <summary>
    /// The order of these assignments matters: a section must be set before another section's check
    /// receives it, or that check gets null.
    /// </summary>
    private MetaContent(ContentFolder folder)
    {
        Operations = folder.Load<OperationsSettings>("operations.json", (data, check) => data.Validate(check));
        Names = folder.Load<NameSettings>("names.json", (data, check) => data.Validate(check));
        Leagues = folder.Load<LeagueSettings>("leagues.json", (data, check) => data.Validate(check));
        Chests = folder.Load<ChestSettings>("chests.json", (data, check) => data.Validate(check));
        Boosters = folder.Load<BoosterSettings>("boosters.json", (data, check) => data.Validate(check));
        Laboratory = folder.Load<LaboratorySettings>("laboratory.json", (data, check) => data.Validate(check));
        Avatars = folder.Load<AvatarSettings>("avatars.json", (data, check) => data.Validate(check));
        // The lambda runs inside Load and reads the properties at that moment, so Avatars and
        // Laboratory must already be set.
        Accounts = folder.Load<AccountSettings>(
            "accounts.json", (data, check) => data.Validate(check, Avatars, Laboratory));
        Quests = folder.Load<QuestSettings>("quests.json", (data, check) => data.Validate(check, Accounts));
        GameEvents = folder.Load<GameEventSettings>(
            "events.json", (data, check) => data.Validate(check, Avatars, Chests));
        // This check takes the most sections: Avatars, Boosters and Chests all have to come first.
        Shop = folder.Load<ShopSettings>(
            "shop.json", (data, check) => data.Validate(check, Avatars, Boosters, Chests));
        Offers = folder.Load<OfferSettings>("offers.json", (data, check) => data.Validate(check, Avatars, Chests));
        DailyRewards = folder.Load<DailyRewardSettings>(
            "daily-rewards.json", (data, check) => data.Validate(check, Avatars, Chests));
        Matches = folder.Load<MatchSettings>("matches.json", (data, check) => data.Validate(check));
        Achievements = folder.Load<AchievementSettings>("achievements.json", (data, check) => data.Validate(check));
        Texts = TextTables.Load(folder);
    }

    public OperationsSettings Operations { get; }

    public NameSettings Names { get; }

    public LeagueSettings Leagues { get; }

    public ChestSettings Chests { get; }

    public BoosterSettings Boosters { get; }

    public LaboratorySettings Laboratory { get; }

    public ShopSettings Shop { get; }

    public OfferSettings Offers { get; }

    public AvatarSettings Avatars { get; }

    public AccountSettings Accounts { get; }

    public QuestSettings Quests { get; }

    public GameEventSettings GameEvents { get; }

    public DailyRewardSettings DailyRewards { get; }

    public MatchSettings Matches { get; }

    public AchievementSettings Achievements { get; }

    internal TextTables Texts { get; }

    /// <summary>Reads the shipped files, except those that <paramref name="directory"/> has its own of.</summary>
    /// <exception cref="SetupException">A file is missing or wrong. The message names the file and the key.</exception>
    public static MetaContent Load(string? directory = null) => new(new ContentFolder(directory));

    /// <summary>Fills a folder with copies of the shipped files, ready to be edited.</summary>
    public static void CopyShippedTo(string directory)
    {
        foreach (var source in Directory.EnumerateFiles(ContentFolder.Shipped, "*.json", SearchOption.AllDirectories))
        {
            var target = Path.Combine(directory, Path.GetRelativePath(ContentFolder.Shipped, source));
            // Creates the target folder itself as well as subfolders, and does nothing for those
            // that exist.
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            // A file of the same name in the target is replaced, edits included; files with other
            // names stay.
            File.Copy(source, target, overwrite: true);
        }
    }
}
