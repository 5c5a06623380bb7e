using Zuzared.Engine.Behaviour;

namespace Zeltor.NPC;

public enum ChooseDirectionTypeMode
{
    None = 0,
    Wander = 1,
    BothDangerAndSafe = 2,
    OnlyDangerPoints = 3,
    OnlySafePoints = 4,
}

/// <summary>Decides from what the pass has seen which of the choosers has the say.</summary>
public sealed class EvaluateDirectionChooseType(NpcMind mind) : ActionTask
{
    protected override void Act() => mind.Mode = (mind.SafePoints.Count > 0, mind.DangerPoints.Count > 0) switch
    {
        (true, true) => ChooseDirectionTypeMode.BothDangerAndSafe,
        (true, false) => ChooseDirectionTypeMode.OnlySafePoints,
        (false, true) => ChooseDirectionTypeMode.OnlyDangerPoints,
        (false, false) => ChooseDirectionTypeMode.Wander,
    };
}
