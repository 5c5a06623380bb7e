/*
 * Makes the list of zone settings for a mode, one entry per league in rising order. For each
 * league, Preset takes the mode's base from Lowest, which Shrinking fills in, and passes it
 * through Harden with the league's tier.
 */
using Zeltor.Match.Battle;

namespace Zeltor.Content;

/// <summary>The safe zone of each mode and league as shipped. docs/tuning.md explains the numbers.</summary>
public static class ZoneContent
{
    private const int LeagueCount = 18;
    private const int LeaguesPerTier = 3;

    /// <summary>
    /// Integer division groups the leagues in threes: 0 to 2 are tier 0, and 15 to 17 are tier 5,
    /// the highest.
    /// </summary>
    public static BRZoneSettingsLeaguesPreset Preset(GameEventType mode) => new(
        [.. Enumerable.Range(0, LeagueCount).Select(league => Harden(Lowest(mode), tier: league / LeaguesPerTier))]);

    // The eating contest switches its zone off as soon as it starts, whatever it is given here.
    private static BRZoneSettings Lowest(GameEventType mode) => mode switch
    {
        GameEventType.MiniBattle => Shrinking([80f, 60f, 50f], first: 8f, wait: 18f, move: 14f),
        GameEventType.BombParty => Shrinking([80f, 65f, 55f, 50f], first: 10f, wait: 20f, move: 16f),
        _ => Shrinking([80f, 65f, 55f, 45f], first: 15f, wait: 25f, move: 20f),
    };

    /// <summary>
    /// The number of reductions comes from the ratios, so adding a ratio adds a step. The last zone
    /// starts with the same wait as the others.
    /// </summary>
    private static BRZoneSettings Shrinking(float[] ratios, float first, float wait, float move) => new()
    {
        ZoneRadiusRatiosInPercents = ratios,
        ZoneReductionCount = ratios.Length,
        FirstTimer = first,
        TimeBeforeZoneStartMoving = wait,
        TimeBeforeLastZone = wait,
        TimeOfZoneMoving = move,
        MassLostInPercents = 4f,
        MassLostOffset = 0.6f,
    };

    /// <summary>
    /// Tier 0 keeps the base. At tier 5 the default zone's wait drops from 25 to 20 and its move
    /// from 20 to 17.5, while the mass loss rises from 4 to 7 and its offset from 0.6 to 1.1. The
    /// radii and the first timer don't change.
    /// </summary>
    private static BRZoneSettings Harden(BRZoneSettings zone, int tier) => zone with
    {
        TimeBeforeZoneStartMoving = zone.TimeBeforeZoneStartMoving - tier,
        TimeBeforeLastZone = zone.TimeBeforeLastZone - tier,
        TimeOfZoneMoving = zone.TimeOfZoneMoving - (0.5f * tier),
        MassLostInPercents = zone.MassLostInPercents + (0.6f * tier),
        MassLostOffset = zone.MassLostOffset + (0.1f * tier),
    };
}
