using Zeltor.Content;
using Zeltor.Contracts;
using Zeltor.Match.Core;
using Zeltor.Net;
using Zuzared.Engine.Networking;

namespace Zeltor.Game.Tests.Net;

/// <summary>Holds the largest things that the shipped content can make against what the wire carries of them.</summary>
public sealed class ContentRangeTests
{
    public static TheoryData<GameEventType> Modes => [.. Enum.GetValues<GameEventType>()];

    [Theory]
    [MemberData(nameof(Modes))]
    public void The_largest_body_and_the_widest_shock_wave_of_a_mode_fit_their_states(GameEventType mode)
    {
        var body = PlayerContent.Settings(mode).Body;
        var largestBody = PlayerConstants.VisualGrowFactor * MathGeometry.CircleSizeFromArea(body.MaxMass);

        // The bodies of a player have their centres in the level, so together they span no more than the side and
        // one body.
        var widestWave = AbilityContent.ShockWave.Max(wave => wave.EffectiveRadius)
            + LevelContent.SideOf(mode) + largestBody;

        Assert.InRange(largestBody, 0f, RangeOf(PlayerBodyState.Meta, nameof(PlayerBodyState.Size)).Max);
        Assert.InRange(widestWave, 0f, RangeOf(ServerEffectVFX.Meta, nameof(ServerEffectVFX.Scale)).Max);
    }

    [Fact]
    public void The_cap_on_a_body_takes_nothing_from_the_modes_whose_food_stops_feeding()
    {
        // The eating contest feeds without end, and there the cap keeps a leader within what the wire carries.
        var capped = Enum.GetValues<GameEventType>().Where(mode => mode != GameEventType.EatFromBelly);
        Assert.All(capped, mode =>
        {
            var body = PlayerContent.Settings(mode).Body;
            Assert.InRange(BattleContent.Match(mode).MaxPlayerCount * body.MaxFoodMass, 0f, body.MaxMass);
        });
    }

    private static FloatRange RangeOf(NetLayout layout, string name) =>
        Assert.IsType<FloatProperty>(layout.Fields.Single(field => field.Path == name).Property).Range;
}
