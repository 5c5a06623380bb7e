using Zeltor.Match.Abilities;
using static Zeltor.Match.Abilities.BoosterType;

namespace Zeltor.Content;

/// <summary>The packs of boosters that the shop offers before a match.</summary>
public static class BoosterContent
{
    public static BoostersPresetsSettings Packs() => new()
    {
        BoosterPacks =
        [
            Pack(MassBonus, SuperMetabolism, DoubleMagnet),
            Pack(MassBonus, ControlMutation, Langolier),
            Pack(SuperMetabolism, Resistance, Langolier),
            Pack(MassBonus, Resistance, DoubleMagnet),
            Pack(ControlMutation, DoubleMagnet, DoubleBomb),
            Pack(MassBonus, SuperMetabolism, DoubleInvisibility),
            Pack(Resistance, ControlMutation, DoubleInvisibility),
        ],
    };

    // Nobody is sold what it cannot use: two items for one slot, more slots at the limit, or a second resistance.
    private static BoosterPack Pack(params BoosterType[] boosters) => new(boosters)
    {
        IsAvailableForCellWithLess4Sslots = true,
        IsAvaliableForCellWith4Slots = !boosters.Contains(ControlMutation),
        IsAvaliableForCellWithResistance = !boosters.Contains(Resistance),
        IsAvailableOnlyCellWith1Slot = !boosters.Contains(DoubleBomb) && !boosters.Contains(DoubleInvisibility),
    };
}
