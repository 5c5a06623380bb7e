using Zeltor.NPC;
using Zuzared.Engine.Behaviour;
using static Zuzared.Engine.Behaviour.Composite;

namespace Zeltor.Content;

/// <summary>
/// How every bot thinks. It first glances at the bodies close by, and looks for food only when none of them is a
/// threat: with food on its mind it would merely avoid an attacker's direction instead of running from it.
/// </summary>
public static class BotTree
{
    private const int Bodies = 1 << LayersConstants.ServerLayer;
    private const int Everything = Bodies | (1 << LayersConstants.FoodLayer) | (1 << LayersConstants.ItemLayer);
    private const float GlanceReach = 0.2f;

    // Traps are found after the food, so there must be room for all the food that a giant can see.
    private const int SightCapacity = 512;

    public static BehaviourTask Build(Blackboard variables)
    {
        var mind = new NpcMind(variables);
        var sight = new PerceptionData(SightCapacity);
        return InOrder(
            new CacheNpcAgentParameters(mind),
            new CalibrateUpdateTime(mind),
            new ClearSharedLists(mind),
            Glance(mind, sight),
            UseItemInFightOrToMakeRoom(mind),
            FirstOf(
                InOrder(IsThreatened(mind), new ClearSharedLists(mind), MindTheZone(mind), Glance(mind, sight)),
                InOrder(MindTheZone(mind), Look(mind, sight, Everything, reach: 1f))),
            ChooseDestination(mind),
            new MoveToDestination(mind),
            Attempt(new IsPossibleSafeSplit(mind), new SafeSplit(mind)),
            Attempt(new IsPreyBodyExist(mind), new HunterSplit(mind)));
    }

    private static Composite Look(NpcMind mind, PerceptionData sight, int layerMask, float reach) => Attempt(
        new IsWithinSight(mind, sight) { LayerMask = layerMask, Reach = reach },
        new CreatePerceptionMap(mind, sight));

    private static Composite Glance(NpcMind mind, PerceptionData sight) => Look(mind, sight, Bodies, GlanceReach);

    private static IsAnyPointsExist IsThreatened(NpcMind mind) => new(mind) { CheckDangerPoints = true };

    // The zone must be the first danger of the list: it would leave open every gap between earlier ones that it covers.
    private static Composite MindTheZone(NpcMind mind) =>
        Attempt(new IsDangerZoneIsClose(mind), new CreateDangerZonePerceptionPoint(mind));

    // A bot without room would hover for ever over the next pick-up.
    private static Composite UseItemInFightOrToMakeRoom(NpcMind mind) => Attempt(
        FirstOf(
            IsThreatened(mind),
            new IsAnyPointsExist(mind) { CheckSafePoints = true },
            new IsInventoryFull(mind)),
        new UseRandomItem(mind));

    private static Composite ChooseDestination(NpcMind mind) => InOrder(
        new EvaluateDirectionChooseType(mind),
        FirstOf(
            new ChooseBothFromInterestingAndDangerPoints(mind),
            new ChooseOnlyFromDangerPoints(mind),
            new ChooseOnlyFromInterestingPoints(mind),
            new Wander(mind)));
}
