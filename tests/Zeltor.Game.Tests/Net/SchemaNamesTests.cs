/*
 * Pins the names that networking code exposes as text: how events print, how scenes map to
 * indices, and how property names join into the paths of synchronized state. The event rows
 * compare whole strings, so renaming, reordering or reformatting a value shows up here. Scene
 * lookups are checked in both directions and at their limits, while the path test compares joined
 * names with the fields that PlayerState.Meta really lists.
 */
using Zeltor.Net;
using Zuzared.Engine.Networking;

namespace Zeltor.Game.Tests.Net;

public sealed class SchemaNamesTests
{
    /// <summary>
    /// Each row pairs an event with its complete text. Values left unset are printed too, as
    /// SecondScore=0 shows, so a new printed property changes the expected text of its event.
    /// </summary>
    public static TheoryData<NetEvent, string> TextForms => new()
    {
        { new BRPlayerGameOver(), "[BRPlayerGameOver]" },
        {
            new ScoreRewardEvent { ScoreRewardTypeIndex = 1, Score = 50 },
            "[ScoreRewardEvent ScoreRewardTypeIndex=1 Score=50]"
        },
        {
            new OnServerActivateEffect { EffectLocalId = 3, IsEffectActive = 1, Duration = 2.5f },
            "[OnServerActivateEffect EffectLocalId=3 IsEffectActive=1 Duration=2.5]"
        },

        // A reference to no entity has an empty text, and a flag reads True or False.
        {
            new OnServerSendMassInfo { Mass = -5, IsInCenter = true },
            "[OnServerSendMassInfo PlayerBodyEntity= Mass=-5 IsInCenter=True]"
        },
        { new OnPlayAudioEvent { SfxKey = 13 }, "[OnPlayAudioEvent SfxKey=13 Owner=]" },

        // The timer that also travels with the zone's size is not part of its text.
        {
            new OnServerInitializedBRZoneManager { ZoneSize = new(700, 700), TimeToStartMovingZone = 40 },
            "[OnServerInitializedBRZoneManager ZoneSize=<700, 700>]"
        },
        {
            new LeaderboardUpdateEvent { FirstName = "Żółć", FirstScore = 80.5f, FirstId = 3, SecondId = -1 },
            "[LeaderboardUpdateEvent FirstName=Żółć SecondName= ThirdName= FourthName= FirstScore=80.5 "
            + "SecondScore=0 ThirdScore=0 FourthScore=0 FirstId=3 SecondId=-1 ThirdId=0 FourthId=0 TotalPlayersCount=0]"
        },
    };

    [Theory]
    [MemberData(nameof(TextForms))]
    public void An_event_prints_its_name_and_its_values_in_declaration_order(NetEvent evnt, string text) =>
        Assert.Equal(text, evnt.ToString());

    [Theory]
    [InlineData(NetScenes.ClientLaunchScene, 0)]
    [InlineData(NetScenes.ClientMenuScene, 1)]
    [InlineData(NetScenes.ClientGameScene, 2)]
    [InlineData(NetScenes.ClientSinglePlayerScene, 3)]
    [InlineData(NetScenes.TutorialScene, 4)]
    public void A_scene_and_its_index_name_each_other(string scene, int index)
    {
        // Checks the lookup in both directions and the position in AllScenes, so reordering that
        // list breaks the rows even if the two methods still agree with each other.
        Assert.Equal(index, NetScenes.IndexOf(scene));
        Assert.Equal(scene, NetScenes.NameOf(index));
        Assert.Equal(scene, NetScenes.AllScenes[index]);
    }

    [Fact]
    public void An_unknown_scene_or_index_is_refused()
    {
        Assert.Throws<KeyNotFoundException>(() => NetScenes.IndexOf("ClientShopScene"));
        // Five is the first index past TutorialScene at 4. 65536 would become 0 if cut to 16 bits
        // and then pass for ClientLaunchScene, so the index has to be refused at full width.
        Assert.Throws<KeyNotFoundException>(() => NetScenes.NameOf(5));
        Assert.Throws<KeyNotFoundException>(() => NetScenes.NameOf(65536));
    }

    [Fact]
    public void The_property_names_make_the_paths_that_the_states_are_watched_by()
    {
        var paths = PlayerState.Meta.Fields.Select(field => field.Path).ToHashSet();

        Assert.Equal(
            "PlayerEffectsData.SizeEffect",
            NetAssets.Combine(NetAssets.PlayerState.PlayerEffectsData, NetAssets.PlayerEffectsData.SizeEffect));
        Assert.Contains(NetAssets.Combine(NetAssets.PlayerState.StaminaData, NetAssets.StaminaData.Current), paths);
        // The name constant carries no brackets, so the caller adds "[]" to match the path of a
        // field inside a list, here "InventoryCells[].CellState".
        Assert.Contains(
            NetAssets.Combine(NetAssets.PlayerState.InventoryCells + "[]", NetAssets.InventoryCellData.CellState),
            paths);
        Assert.Equal("a.b.c", NetAssets.Combine("a", "b", "c"));
        // A names object prints its own simple name. The nested Input gives "Input", without the
        // InputPlayerCommand that encloses it.
        Assert.Equal(
            ["InputPlayerCommand", "Input", "PlayerState", "InventoryCellData"],
            new object[]
            {
                new NetAssets.InputPlayerCommand(), new NetAssets.InputPlayerCommand.Input(),
                new NetAssets.PlayerState(), new NetAssets.InventoryCellData(),
            }.Select(names => names.ToString()));
    }
}
