namespace Zeltor.MetaServer;

/// <summary>
/// Everything that one player owns. It is stored as JSON under these property names, so renaming one takes a
/// migration, while a new one only needs a default.
/// </summary>
internal sealed class Account
{
    public required string Uid { get; init; }

    public required string Name { get; set; }

    public required DateTimeOffset CreatedAt { get; init; }

    public int Level { get; set; } = 1;

    /// <summary>Experience gained inside the current level.</summary>
    public int Experience { get; set; }

    public int TotalExperience { get; set; }

    public int LeagueExperience { get; set; }

    public int WinStreak { get; set; }

    public Wallet Wallet { get; init; } = new();

    public Dictionary<Tally, int> Tallies { get; init; } = [];

    public HashSet<AchievementPickUpEnum> UsedPickUps { get; init; } = [];

    public Dictionary<string, AvatarProgress> Avatars { get; init; } = [];

    public LaboratoryProgress Laboratory { get; init; } = new();

    /// <summary>How many stages of each achievement have been paid, by achievement id.</summary>
    public Dictionary<string, int> ClaimedStages { get; init; } = [];

    /// <summary>The Materia that was paid for each booster held, by booster id.</summary>
    public Dictionary<string, int> HeldBoosters { get; init; } = [];

    public ChestSlots Chests { get; init; } = new();

    public DailyRewardProgress DailyRewards { get; init; } = new();

    public DailyQuests DailyQuests { get; init; } = new();

    /// <summary>By the uid of the event's run.</summary>
    public Dictionary<string, EventProgress> Events { get; init; } = [];

    /// <summary>The run whose leave notice was taken since the events were last listed, if any.</summary>
    public string? NoticedLeaveRunUid { get; set; }

    /// <summary>The id of the latest journal entry, whose entries are kept beside the account.</summary>
    public int LastJournalId { get; set; }

    public LastMatch? LastMatch { get; set; }

    public PaidAds PaidAds { get; init; } = new();

    public DateTimeOffset? PurchaseBonusEndsAt { get; set; }

    /// <summary>When the client last showed an instant offer, which starts their cool-down.</summary>
    public DateTimeOffset? InstantOfferShownAt { get; set; }

    public PushRegistration? Push { get; set; }

    public int Count(Tally tally) => Tallies.GetValueOrDefault(tally);

    /// <summary>Adds to a tally and gives its new count.</summary>
    public int Add(Tally tally, int amount = 1) => Tallies[tally] = Amounts.Add(Count(tally), amount);

    public void RaiseTo(Tally tally, int count) => Tallies[tally] = Math.Max(Count(tally), count);

    public AvatarProgress Avatar(string avatarId) =>
        Avatars.TryGetValue(avatarId, out var progress) ? progress : Avatars[avatarId] = new AvatarProgress();

    public bool Owns(string avatarId) => Avatars.GetValueOrDefault(avatarId)?.IsOpen == true;
}
