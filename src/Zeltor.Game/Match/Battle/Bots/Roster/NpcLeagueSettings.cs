using Zeltor.Match.Abilities;
using Zuzared.Engine.Behaviour;

namespace Zeltor.NPC;

/// <summary>How strong the bots of one league are, and how far their accounts seem to have come.</summary>
public sealed record NpcLeagueSettings
{
    public UpdateIntervalType UpdateIntervalType { get; init; }

    /// <summary>Seconds between two passes of the tree. A bot that thinks less often also turns more slowly.</summary>
    public float UpdateInterval { get; init; }

    /// <summary>The speed bonus; -0.1 is a tenth slower than a player.</summary>
    public float SpeedEffect { get; init; }

    /// <summary>The bonus on the mass that food gives.</summary>
    public float MassEffect { get; init; }

    /// <summary>Whether bots split to attack. To escape, they always may.</summary>
    public bool IsCanSplit { get; init; }

    public int MaxEffectSlots { get; init; }

    public int MaxActiveSlots { get; init; }

    public int MinLevel { get; init; }

    /// <summary>Avatars stay below this level, unless it equals <see cref="MinLevel"/>.</summary>
    public int MaxLevel { get; init; }

    public IReadOnlyList<AvatarClassType> AllowedSkinTypes { get; init; } = [];

    /// <summary>Per cent, by class. A class that is not listed is never gold.</summary>
    public IReadOnlyDictionary<AvatarClassType, int> GoldCellChances { get; init; } =
        new Dictionary<AvatarClassType, int>();

    /// <summary>Perks of the league's bots.</summary>
    public IReadOnlyList<SpecialAbilityData> SpecialAbilityDatas { get; init; } = [];

    /// <summary>The account level whose laboratory upgrades a bot has.</summary>
    public int PlayerUpgradeAbilityLevel { get; init; }
}
