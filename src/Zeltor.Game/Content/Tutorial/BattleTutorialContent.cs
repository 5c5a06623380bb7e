using Zeltor.Tutorial;

namespace Zeltor.Content;

/// <summary>The first battle-royale match as shipped: its bots slowed, and the arrow that shows the danger zone.</summary>
public static class BattleTutorialContent
{
    public static FirstBattleSettings Settings() => new()
    {
        PassiveAbility = AbilityContent.TutorialBotHandicap,
        DangerZonePointer = BattleTutorialLayout.DangerZoneArrow,
    };
}
