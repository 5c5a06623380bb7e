using Zeltor.Match.Abilities;
using Zuzared.Engine.Behaviour;

namespace Zeltor.NPC;

/// <summary>How all bots think, whatever the league.</summary>
public sealed class NPCSettings : SettingsRecord
{
    /// <summary>Seconds between two uses of an item.</summary>
    public float AbilityUseTimeDelay { get; init; }

    /// <summary>Seconds between two picks of the largest body.</summary>
    public float LargestBodyUpdateTickRate { get; init; }

    /// <summary>How far a bot sees beyond the edge of its largest body.</summary>
    public float PerceptionRadius { get; init; }

    /// <summary>How far beyond that edge the centre of prey may be for a split attack.</summary>
    public float SplitPreyDistance { get; init; }

    /// <summary>Seconds for which a body is spared further split attacks.</summary>
    public float SplitTimeDelay { get; init; }

    /// <summary>The share of the zone's radius, from 0 to 1, within which a bot goes after things.</summary>
    public float PercentsOfGuaranteedSafeZone { get; init; }

    public required BehaviourLayout BehaviourTree { get; init; }

    /// <summary>The colour of the sight circle in the developer's view of the bots.</summary>
    public Color PerceptionRadiusColor { get; init; } = Color.White;

    /// <summary>The radius at which the developer's view draws the way out of the zone and the free headings.</summary>
    public float DebugArcsRadius { get; init; } = 6f;

    /// <summary>Perks of every bot.</summary>
    public IReadOnlyList<SpecialAbilityData> SpecialAbilityDatas { get; init; } = [];
}
