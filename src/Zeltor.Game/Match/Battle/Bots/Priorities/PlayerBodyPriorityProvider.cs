namespace Zeltor.NPC;

/// <summary>Makes a player's body prey to the bots that can eat it, and a danger to all others.</summary>
public sealed class PlayerBodyPriorityProvider(ZeltorPlayer owner, IPlayerBody body) : Component, IPriorityProvider
{
    private const int MostBodiesToSplit = 2;

    // Smaller prey is not worth a split, and a half could not eat larger prey.
    private const double SmallestSplitPreyShare = 0.3;
    private const double LargestSplitPreyShare = 0.45;

    private float _timeForNextSplit;

    public int GetPriority(NpcAgent agent)
    {
        var levels = agent.PrioritySettings;
        if (agent.Player == owner || owner.PlayerEffects.IsInvisible || agent.LargestPlayerBody is not { } hunter)
        {
            return levels.NeutralPointInfo.Priority;
        }

        if (!BodyIntersection.IsFirstBodyLargerSecond(hunter, body) || owner.PlayerEffects.IsAggressive)
        {
            return levels.DangerBodyPriorityInfo.Priority;
        }

        if (!IsPreyBodyIsCanBeEatBySplit(agent, hunter))
        {
            return levels.PreyBodyPriorityInfo.Priority;
        }

        // The pause is the prey's and not the hunter's, so that bots do not pounce on one body all at once.
        _timeForNextSplit = Clock.Time + agent.NpcSettings.SplitTimeDelay;
        return levels.SplitPreyBodyPriorityInfo.Priority;
    }

    private bool IsPreyBodyIsCanBeEatBySplit(NpcAgent agent, IPlayerBody hunter) =>
        Clock.Time > _timeForNextSplit
        && agent.Player.PlayerBodyContainer.BodyCount <= MostBodiesToSplit
        && (double)(body.MassValue / hunter.MassValue) is > SmallestSplitPreyShare and < LargestSplitPreyShare
        && Vector2.Distance(body.Position, hunter.Position) < hunter.Radius + agent.NpcSettings.SplitPreyDistance;
}
