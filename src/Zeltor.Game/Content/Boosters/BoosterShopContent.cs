/*
 * Holds the booster shop's looks in two steps: the first table gives each booster a kind, the
 * second gives each kind its colours. Changing a kind's row restyles all its boosters at once, and
 * moving a booster to another kind changes just that one.
 */
using Zeltor.Match.Abilities;
using Zeltor.UI.Settings;
using static Zeltor.UI.Settings.BoosterShopScreenSettings.BoosterCellColorType;
using BoosterCellColorType = Zeltor.UI.Settings.BoosterShopScreenSettings.BoosterCellColorType;

namespace Zeltor.Content;

/// <summary>The looks of the booster shop's cells: items in sky blue, timed effects in violet, perks in gold.</summary>
public static class BoosterShopContent
{
    /// <summary>
    /// Each kind used in the first table needs a row in the second; a new kind must be added to
    /// both.
    /// </summary>
    public static BoosterShopScreenSettings Settings() => new()
    {
        BoosterCellSettings =
        [
            new(BoosterType.MassBonus, Permanent),
            new(BoosterType.ControlMutation, Permanent),
            new(BoosterType.SuperMetabolism, Permanent),
            new(BoosterType.Resistance, Permanent),
            new(BoosterType.DoubleMagnet, Passive),
            new(BoosterType.DoubleBomb, Active),
            new(BoosterType.DoubleInvisibility, Active),
            new(BoosterType.Langolier, Active),
        ],
        BoosterCellColorSettings =
        [
            Colors(Active, Theme.Sky, Faces.Secondary),
            Colors(Passive, Theme.Violet, Faces.Event),
            Colors(Permanent, Theme.Gold, Faces.Primary),
        ],
        ArrowTextureSpeed = 0.6f,
    };

    private static BoosterCellColorSettings Colors(BoosterCellColorType type, Color accent, PanelStyle face)
    {
        // Works on a copy of the bead, so the shared face stays as it is. The accent colours the
        // rim, the glow at 0.4 alpha and the Accent value, which keeps a cell in one hue.
        var disc = Faces.Bead(face) with { To = Theme.Deep.WithAlpha(0.8f), Rim = accent, RimWidth = 3 };
        return new(type, disc, Faces.Glow(accent.WithAlpha(0.4f))) { Accent = accent };
    }
}
