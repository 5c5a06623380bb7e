namespace Zeltor.Contracts;

/// <summary>The numbers under which a match report lists the pick-ups that a player used.</summary>
public enum AchievementPickUpEnum
{
    Immortal = 1,
    Invisible = 2,
    Merge = 3,
    Push = 4,
    SlowTrap = 5,
    SplitTrap = 6,
    ShockWave = 7,
    Langolier = 8,
    MassUp = 9,
    Resistance = 10,
    SpeedUp = 11,
    Magnet = 12,
    BeatingOutMassBullet = 13,
    PushBullet = 14,
}
