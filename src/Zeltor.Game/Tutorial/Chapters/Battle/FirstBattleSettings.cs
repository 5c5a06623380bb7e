using Zeltor.Match.Abilities;

namespace Zeltor.Tutorial;

/// <summary>What a newcomer's first battle-royale match does differently, beside its hints.</summary>
public sealed class FirstBattleSettings : SettingsRecord
{
    /// <summary>
    /// The handicap of every bot in that match. Anything but a harmful effect would make the first match harder
    /// than any later one, so nothing else is taken.
    /// </summary>
    public required PassiveAbility PassiveAbility
    {
        get;
        init => field = value.IsDebuff
            ? value
            : throw new InvalidOperationException(
                $"{nameof(FirstBattleSettings)}: the bots' passive ability must be harmful to them, "
                + $"but {value.GetType().Name} '{value.NameKey}' is not a debuff.");
    }

    /// <summary>The arrow that points into the danger zone, one unit long.</summary>
    public required Template<TutorialWorldSpaceArrow> DangerZonePointer { get; init; }
}
