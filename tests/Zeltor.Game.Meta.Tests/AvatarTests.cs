/*
 * Checks how avatar data is mapped, picked and shown in the reusable avatar panels, apart from the
 * full avatar screen. The mapping tests feed hand-made AvatarDTO objects to the mapper of a
 * launched game and read the result or the avatar store. The picker test follows the chosen id
 * into the saved player data and the logged rows. The panel tests spawn a list or an unlock panel
 * on a node of their own, give it avatars through SetData and click its parts.
 */
using Zeltor.Client;
using Zeltor.Content;
using Zeltor.Contracts;
using Zeltor.Meta;
using Zeltor.Testing;
using Zuzared.Engine.Scenes;

namespace Zeltor.Game.Tests.Meta;

public sealed class AvatarTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.LaunchToMenu();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Level 3 adds two steps to the start values: 10 + 2 x 2 = 14 and 100 + 2 x 5 = 110; gold
    /// starts from 20 and 150 instead. Level 12 is cut to the maximum of 10, which adds nine steps:
    /// 28 and 145, with no further growth.
    /// </summary>
    [Theory]
    [InlineData(3, false, 3, 14, 110, true, 30)]
    [InlineData(3, true, 3, 24, 160, true, 30)]
    [InlineData(12, false, 10, 28, 145, false, 40)]
    public void Strength_and_price_follow_the_curve_up_to_its_end(
        int target, bool isGold, int level, float attack, float resistance, bool canGrow, int price)
    {
        // Prices run 0, 10, 20, 30, 40 and are indexed by level, so level 3 costs 30. The list is
        // shorter than the ten levels, and level 10 takes its last entry, 40.
        var prices = Enumerable.Range(0, 5).Select(i => new AvatarLevelUpPrice { SoftUpgradeCost = i * 10 });
        _game.Resolve<AvatarsLevelsParameters>().Setup(
            [new() { MaxLevel = 10, StepDamage = 2, StepStamina = 5 }], new() { ["protozoa"] = [.. prices] });

        var avatar = _game.Resolve<IAvatarMapper>().MapAvatar(new AvatarDTO
        {
            Id = "skin_pip",
            Level = target,
            IsGold = isGold,
            StartAttack = 10,
            StartResistance = 100,
            StartGoldAttack = 20,
            StartGoldResistance = 150,
        })!;

        Assert.Equal(level, avatar.Level);
        Assert.Equal(new AvatarLevelParameters(attack, resistance, canGrow, price, 0), avatar.AvatarLevelParameters);
    }

    [Fact]
    public void Unknown_and_repeated_avatars_are_left_out_and_the_rest_keep_their_order()
    {
        // Both errors are expected from the list below, so they are allowed before the mapping
        // that reports them.
        _game.AllowError("Skin data with id ghost not found");
        _game.AllowError("<skin_wisp> is listed twice");

        _game.Resolve<IAvatarMapper>().MapAvatars(
        [
            new() { Id = "skin_wisp", IsOpen = true },
            new() { Id = "ghost", IsOpen = true },
            new() { Id = "skin_pip", IsOpen = true, IsContentShowed = true },
            new() { Id = "skin_wisp" },
            new() { Id = "skin_bloop" },
        ]);

        var store = _game.Resolve<AvatarDataContainer>();
        Assert.Equal(["skin_wisp", "skin_pip", "skin_bloop"], store.GetAllAvatars().Select(avatar => avatar.Id));
        // New means open but not yet shown: skin_pip is already shown and skin_bloop is closed.
        // That skin_wisp counts as open also proves that its first entry wins over the repeated
        // one.
        Assert.Equal("skin_wisp", Assert.Single(store.GetNewAvatarsData()).Id);
    }

    [Fact]
    public void The_picker_never_settles_on_a_locked_avatar_and_reports_only_real_changes()
    {
        _game.RestartWith(account => account.OpenAvatar("skin_pip").OpenAvatar("skin_jerk", isGold: true));
        var picker = _game.Resolve<IPlayerAvatarPicker>();
        var saved = _game.Resolve<SavedPlayerData>();
        Assert.Equal("skin_drifter", picker.GetCurrentAvatar()?.Id);

        // skin_eclipse is locked, so the picker settles on the open skin_jerk instead. Its
        // analytics id gets the gold_ prefix because the account holds its gold form.
        picker.SetCurrentAvatar("skin_eclipse");
        Assert.Equal(("skin_jerk", "gold_skin_jerk"), (saved.AvatarId, saved.GetAnalyticsAvatarId()));

        picker.SetCurrentAvatar(null);
        picker.ChooseNextAvatar();
        Assert.Equal("skin_drifter", saved.AvatarId);
        // The three calls before this leave just one matching row between them.
        Assert.Contains("skin_drifter", Assert.Single(_game.Rows("CellUpdate", "Change")));

        // Writes the locked id straight into the saved data, past the picker, which must still
        // answer with an open avatar.
        saved.SetAvatarId("skin_eclipse");
        Assert.Equal("skin_drifter", picker.GetCurrentAvatar()?.Id);
    }

    [Fact]
    public void A_list_tells_what_opens_each_avatar_and_hands_the_clicked_one_on()
    {
        _game.RestartWith(account => account.SetLevel(4).OpenAvatar("skin_pip", level: 2));
        var avatars = _game.Resolve<AvatarDataContainer>().GetAllAvatars();
        _game.Engine.Spawn(new Node("List").OnScreen(SortOrder.Developer).With(
            Widgets.Plate(Faces.Flat(Theme.Deep)),
            AvatarPanels.List(capacity: 24).Fill(24, 24, 340, 24).Ref(out var list),
            AvatarPanels.Description().Width(280).At(Anchor.Right, 24).Ref(out var description)));
        // Linked before the click below, as the description is filled by this event and by nothing
        // else in the test.
        list.OnAvatarDataSelected += description.SetData;
        list.SetData(avatars, avatars[0]);
        _game.RunFrames();

        _game.Click(list.Cells[1].Node);

        // The list began with avatars[0] selected, so a single active selection on cell 1 shows
        // that the old one was cleared.
        Assert.Equal(list.Cells[1], Assert.Single(list.Cells, cell => cell.Selection.IsActive));
        Assert.Equal("2/3", description.LevelLabel.Text);
        Assert.Equal("0/15", list.Cells[2].ProgressLabel.Text);
        Assert.True(list.Cells[3].AdsImage.IsActive);
        // The 20 avatars fill cells 0 to 19 of the 24; the last is beyond account level 4, and
        // cell 20 has no avatar and is hidden.
        Assert.True(list.Cells[19].LevelLockLabel.Node.IsActive);
        Assert.False(list.Cells[20].Node.IsActive);
        _game.Capture("avatar-list");
    }

    [Fact]
    public void The_unlock_panel_shows_the_one_way_each_avatar_is_had_and_hands_its_presses_on()
    {
        _game.RestartWith(account => account.SetLevel(4)
            .OpenAvatar("skin_pip", level: 2).OpenAvatar("skin_drifter", level: 3));
        var store = _game.Resolve<AvatarDataContainer>();
        // Single throws if the store has no such avatar or holds it twice, so a wrong id fails
        // here rather than in the panel.
        AvatarData Avatar(string id) => store.GetAllAvatars().Single(avatar => avatar.Id == id);
        _game.Engine.Spawn(new Node("Unlock").OnScreen(SortOrder.Developer).With(
            Widgets.Plate(Faces.Flat(Theme.Deep)),
            AvatarPanels.Achievement().Width(720).At(Anchor.Center).Ref(out var panel)));
        var pressed = new List<string>();
        // Logs the product's SoftPrice whichever button was pressed, so the Catalyst press below
        // is entered as 1200, not 100.
        panel.OnPurchaseButtonClicked += (product, avatar) => pressed.Add($"buy {avatar.Id} {product.SoftPrice}");
        panel.OnAdsButtonClicked += () => pressed.Add("ad");
        panel.OnLevelUpButtonClicked += () => pressed.Add("level up");
        // A part counts as shown only while the whole panel is active too, as its own flag alone
        // says nothing about the panel.
        bool Shows(Node part) => panel.Node.IsActive && part.IsActive;

        // Step: a locked avatar with a price offers both currencies, in plain numbers.
        panel.SetData(Avatar("skin_glide"));
        _game.RunFrames();
        Assert.True(Shows(panel.MateriaPurchaseButton.Node) && Shows(panel.CatalystPurchaseButton.Node));
        Assert.Equal(("1200", "100"), (panel.MateriaPriceText.Text, panel.CatalystPriceText.Text));
        Assert.True(Shows(panel.MotivationText.Node) && Shows(panel.LockBackground));
        Assert.False(panel.ProgressBar.Node.IsActive || panel.AdsButton.Node.IsActive || panel.LevelUpButton.Node.IsActive);
        _game.Capture("avatar-unlock-price");
        _game.Click(panel.CatalystPurchaseButton.Node);

        // Step: a locked avatar with a goal of ads shows its progress and the ad button.
        panel.SetData(Avatar("skin_bloop"));
        _game.RunFrames();
        Assert.True(Shows(panel.ProgressHeaderText.Node) && Shows(panel.ProgressBar.Node));
        Assert.Equal("0/3", panel.ProgressValueText.Text);
        Assert.True(Shows(panel.AdsButton.Node) && panel.AdsButtonShine.IsActive);
        Assert.False(panel.MateriaPurchaseButton.Node.IsActive || panel.MotivationText.Node.IsActive);
        _game.Capture("avatar-unlock-goal");
        _game.Click(panel.AdsButton.Node);

        // Step: an open avatar shows the price of its next level, and at its last level says so.
        panel.SetData(Avatar("skin_pip"));
        _game.RunFrames();
        Assert.True(Shows(panel.LevelUpButton.Node));
        Assert.Equal("120", panel.LevelUpButton.PriceTextLabel.Text);
        Assert.False(panel.LockBackground.IsActive || panel.ProgressBar.Node.IsActive);
        _game.Click(panel.LevelUpButton.Node);
        // No frame is run before the checks, so SetData has to switch the parts at once.
        panel.SetData(Avatar("skin_drifter"));
        Assert.True(Shows(panel.MaxLevelLabel));
        Assert.False(panel.LevelUpButton.Node.IsActive);

        // Step: an avatar that the account's level does not reach yet, and no avatar, hide the panel.
        panel.SetData(Avatar("skin_prism"));
        Assert.False(panel.Node.IsActive);
        panel.SetData(null);
        Assert.False(panel.Node.IsActive);
        // The exact list shows that each of the three clicks raised one event, in order, and that
        // SetData raised none.
        Assert.Equal(["buy skin_glide 1200", "ad", "level up"], pressed);
    }
}
