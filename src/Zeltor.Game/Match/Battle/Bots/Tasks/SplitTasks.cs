using Zuzared.Engine.Behaviour;

namespace Zeltor.NPC;

/// <summary>Asks whether the bot is about to lose its only body.</summary>
public sealed class IsPossibleSafeSplit(NpcMind mind) : ConditionalTask
{
    protected override bool Holds() => mind.IsSafeSplitNeeded && mind.Agent.Player.PlayerBodyContainer.BodyCount == 1;
}

/// <summary>Throws half of the bot towards safety.</summary>
public sealed class SafeSplit(NpcMind mind) : ActionTask
{
    protected override void Act() => mind.SplitTowardsDestination();
}

/// <summary>Asks whether the bot is after prey that a split would catch.</summary>
public sealed class IsPreyBodyExist(NpcMind mind) : ConditionalTask
{
    protected override bool Holds() =>
        mind.IsCanSplit && mind.Destination.Priority == mind.Agent.PrioritySettings.SplitPreyBodyPriorityInfo.Priority;
}

/// <summary>Throws half of the bot at its prey; not every time, so that it cannot be counted on.</summary>
public sealed class HunterSplit(NpcMind mind) : ActionTask
{
    private const float RandomTreshold = 0.75f;

    protected override void Act()
    {
        if (Engine.Random.Value < RandomTreshold)
        {
            mind.SplitTowardsDestination();
        }
    }
}
