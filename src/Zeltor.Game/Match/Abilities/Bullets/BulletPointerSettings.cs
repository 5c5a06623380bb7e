namespace Zeltor.Match.Abilities;

/// <summary>The look of the aim arrow.</summary>
public sealed class BulletPointerSettings : SettingsRecord
{
    /// <summary>Points up from a circle one unit across. Its first child is the arrow.</summary>
    public required Template PointerTemplate { get; init; }
}
