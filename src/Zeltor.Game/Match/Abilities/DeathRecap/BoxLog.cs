namespace Zeltor.Match.Abilities;

/// <summary>One line of the death recap: who did what harm, and how much mass and how many bodies it cost.</summary>
public readonly record struct BoxLog(string SenderName, BoxLogType LogType, float Mass, int BodyCount)
{
    /// <summary>Whether the next harm of the same kind and sender is added to this line.</summary>
    public bool IsSummable { get; init; }

    public override string ToString() => FormattableString.Invariant(
        $"SenderName {SenderName}; LogType {LogType}; Mass {Mass}; BodyCount {BodyCount}; IsSummable {IsSummable}");
}

/// <summary>The kinds of harm that the death recap tells apart.</summary>
public enum BoxLogType
{
    BodyEaten = 0,
    RedZoneDamage = 1,
    Langolier = 2,
    BeatOutBullet = 3,
    PushBullet = 4,
    ShockWave = 5,
    SplitTrap = 6,
    SlowTrap = 7,
}
