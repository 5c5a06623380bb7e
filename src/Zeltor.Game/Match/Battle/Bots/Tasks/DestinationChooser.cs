/*
 * Turns what a pass has seen into the point the bot steers for. The shared base compares the mode
 * in NpcMind with the chooser's own and fails on a mismatch, so just the chooser whose mode
 * matches writes the destination. The points must be gathered and the mode evaluated before these
 * tasks run, because the choosers read both from the mind.
 */
using Zuzared.Engine.Behaviour;

namespace Zeltor.NPC;

/// <summary>Sets the destination in one mode, and fails in the others.</summary>
public abstract class DestinationChooser(NpcMind mind, ChooseDirectionTypeMode mode) : BehaviourTask
{
    protected NpcMind Mind => mind;

    public sealed override BehaviourStatus Update()
    {
        if (mind.Mode != mode)
        {
            // Destination is left untouched here, so a failing chooser cannot overwrite what
            // another has set.
            return BehaviourStatus.Failure;
        }

        mind.Destination = Choose();
        return BehaviourStatus.Success;
    }

    protected abstract PerceptionPoint Choose();
}

/// <summary>Goes for the best thing that lies in no danger's direction.</summary>
public sealed class ChooseBothFromInterestingAndDangerPoints(NpcMind mind)
    : DestinationChooser(mind, ChooseDirectionTypeMode.BothDangerAndSafe)
{
    private readonly List<PerceptionArc> _availableArcs = new(32);
    private readonly List<PerceptionPoint> _reachablePoints = new(64);

    protected override PerceptionPoint Choose()
    {
        // The gaps between the dangers have to be worked out first: the filter keeps wanted points
        // by them, and the final pick sees only what the filter let through.
        ArcProcessingMath.CalculateAvailableArcs(Mind.DangerPoints, _availableArcs);
        ArcProcessingMath.FilterPoints(Mind.SafePoints, _availableArcs, _reachablePoints);
        return ArcProcessingMath.FindMaximumPriorityWithList(_reachablePoints, Mind.Agent.Position);
    }
}

/// <summary>Flees through the middle of the widest gap.</summary>
public sealed class ChooseOnlyFromDangerPoints(NpcMind mind)
    : DestinationChooser(mind, ChooseDirectionTypeMode.OnlyDangerPoints)
{
    private const float EscapeDistance = 20f;

    private readonly List<PerceptionArc> _availableArcs = [];

    protected override PerceptionPoint Choose()
    {
        ArcProcessingMath.CalculateAvailableArcs(Mind.DangerPoints, _availableArcs);
        var direction = ArcProcessingMath.ChooseDirectionToLargestAvailableArcs(_availableArcs);
        // Measured from where the bot is now, so the target moves ahead of it for as long as
        // passes keep choosing flight.
        return PerceptionPoint.At(Mind.Agent.Position + (direction * EscapeDistance));
    }
}

/// <summary>Goes for the best thing in sight.</summary>
public sealed class ChooseOnlyFromInterestingPoints(NpcMind mind)
    : DestinationChooser(mind, ChooseDirectionTypeMode.OnlySafePoints)
{
    protected override PerceptionPoint Choose() =>
        ArcProcessingMath.FindMaximumPriorityWithList(Mind.SafePoints, Mind.Agent.Position);
}

/// <summary>Heads for the middle of the safe zone.</summary>
public sealed class Wander(NpcMind mind) : DestinationChooser(mind, ChooseDirectionTypeMode.Wander)
{
    protected override PerceptionPoint Choose() => PerceptionPoint.At(Mind.Zone.CurrentCenter);
}
