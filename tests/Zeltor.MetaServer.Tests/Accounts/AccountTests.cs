/*
 * Checks through the server's own requests what an account starts with, what it keeps over a
 * restart, and which changes the server refuses: names, platform links, shown content and debug
 * grants. Each test gets a fresh server and one new player from the constructor, and acts through
 * Client and the player's own requests. Where a state would take long to reach, the test arranges
 * it on the host or moves the server's clock. Refusals are mostly followed by a second look, to
 * show that the stored state has not changed.
 */
namespace Zeltor.MetaServer.Tests;

public sealed class AccountTests : IDisposable
{
    private readonly TestServer _server = new();
    private readonly TestPlayer _player;

    /// <summary>
    /// Field initializers run before the constructor's body, so the server is already up when the
    /// player is made.
    /// </summary>
    public AccountTests() => _player = Client.NewPlayer();

    /// <summary>
    /// Read from the server at each use, because the one in hand before a restart may no longer
    /// serve after it.
    /// </summary>
    private MetaClient Client => _server.Client;

    public void Dispose() => _server.Dispose();

    [Fact]
    public void A_guest_starts_with_what_the_walkthroughs_need()
    {
        var account = _player.Account;
        // Assert.Single both demands that exactly one avatar is open and returns it for the checks
        // below.
        var starter = Assert.Single(_player.Avatars, avatar => avatar.IsOpen);
        var curves = Client.Get<UpdateAvatarsLevelsParametersResponse>(GetAvatarsLevelsParameters);
        var upgrade = Client.Get<UserAbilitiesLevelsParametersResponse>(_player.At(GetUserAbilitiesLevelsParameters));
        var prices = curves.AvatarClassesLevelUpPrices["protozoa"];

        Assert.NotEqual(_player.Uid, Client.NewPlayer().Uid);
        Assert.Equal((1, 1, 1), (account.AccountLevel, account.LeagueId, account.MaxLeagueId));
        Assert.Equal((_player.Avatars[0].Id, 1), (starter.Id, starter.Level));
        Assert.Equal(3, curves.AvatarClassLevelsProperties.Single(it => it.AvatarType == 0).MaxLevel);
        // The starter begins at level 1 and its class ends at 3, so it has two level-ups ahead,
        // priced at indexes 1 and 2. The guest must afford both and one laboratory upgrade as
        // well.
        Assert.True(
            account.Materia >= prices[1].SoftUpgradeCost + prices[2].SoftUpgradeCost + upgrade.UpgradeLevelSoftPrice);
        Assert.Equal(1, account.AbilityUpgradePoints);
        // The first slot holds the closed tutorial chest, free to open at once; each of the other
        // three must equal the default tuple, with a price of 0.
        Assert.Equal(
            [(LootBoxType.Tutorial, LootBoxState.Closed, 0), default, default, default],
            _player.Chests.Select(slot => (slot.LootBoxType, slot.LootBoxState, slot.FastOpenHardPrice)));
    }

    [Fact]
    public void Name_counters_and_shown_content_survive_a_restart()
    {
        // The name travels in a query, where a plus stands for a space and the ampersand has to be
        // escaped, so this also checks that it is decoded before it is stored.
        Client.Put(_player.At(ChangeAccountName, "name=Zo%c3%ab+Lee%261")).AssertOk();
        Client.Put(_player.At(IncreaseOpenApp)).AssertOk();
        // The repeated id and the comma at the end are deliberate: the request must still be
        // accepted.
        Client.Post(_player.At(ContentShowed, "contentIds=a,b,a,")).AssertOk();
        // 50 hours are two full days and two hours, which gives the 2 days expected after the
        // restart.
        _server.Time.Advance(TimeSpan.FromHours(50));

        _server.Restart();

        // The player still holds the client from before the restart, so a copy with the current
        // one asks for the account.
        var account = (_player with { Client = Client }).Account;
        Assert.Equal(("Zoë Lee&1", 2), (account.AccountName, account.DaysAfterRegistration));
        // One opening was counted before the restart and this request adds another, so 2 proves
        // that the counter was kept.
        Assert.Equal(2, Client.Put(_player.At(IncreaseOpenApp)).As<OpenAppDTO>().OpenCount);
        Assert.Equal(
            new Dictionary<string, bool> { ["b"] = true, ["c"] = false },
            Client.Get<Dictionary<string, bool>>(_player.At(GetContentShowedItems, "contentIds=b,c,c,")));
    }

    [Fact]
    public void Shown_content_stops_at_its_limit_and_a_request_past_it_adds_nothing()
    {
        var ids = Enumerable.Range(0, ShownContent.MaxIds).Select(id => $"id{id}").ToList();
        Client.Post(_player.At(ContentShowed, $"contentIds={string.Join(',', ids.Take(600))}")).AssertOk();
        // The list is filled up to the limit here. The id0 at the end was sent in the first
        // request, so it takes no new place and must not cause a refusal.
        Client.Post(_player.At(ContentShowed, $"contentIds={string.Join(',', ids.Skip(600))},id0")).AssertOk();

        var refused = Client.Post(_player.At(ContentShowed, "contentIds=more,andmore"));

        // Neither new id fits any more. The look-up below shows that the refused request left no
        // part of itself behind, and that the ids from the second request are still held.
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, refused.Status);
        Assert.Equal(
            new Dictionary<string, bool> { ["id999"] = true, ["more"] = false },
            Client.Get<Dictionary<string, bool>>(_player.At(GetContentShowedItems, "contentIds=id999,more")));
    }

    [Fact]
    public void A_name_that_cannot_be_shown_is_refused()
    {
        var name = _player.Account.AccountName;
        // These go into the query as they stand, so a plus is a space: "++++" is four spaces, and
        // "Seventeen+letters" is a name of 17 characters.
        string[] names =
        [
            "", "A", "++++", "Seventeen+letters", "%3cb%3eAnn", "Ann%0aLee", "Ann%e2%80%ae", "%e3%85%a4%e3%85%a4",
            "%cc%81%cc%81",
        ];

        Assert.All(names, invalid =>
        {
            // Changing the name and merely validating it must agree, or a name could pass the
            // check and then be refused.
            Assert.Equal("invalid.name", Client.Put(_player.At(ChangeAccountName, $"name={invalid}")).RefusalCode);
            Assert.False(Client.Get<bool>($"{ValidateInGameName}?name={invalid}"));
        });
        Assert.Equal(name, _player.Account.AccountName);
    }

    [Fact]
    public void A_platform_user_belongs_to_one_account()
    {
        Assert.False(Linked().IsUserExist);

        // The same link is made twice on purpose: repeating it is accepted and changes nothing.
        Link(_player, "g1").AssertOk();
        Link(_player, "g1").AssertOk();
        // The link is exclusive both ways: a second account cannot take g1, and an account that
        // holds g1 cannot add g2.
        Assert.Equal("user.already.attached", Link(Client.NewPlayer(), "g1").RefusalCode);
        Assert.Equal("user.already.attached", Link(_player, "g2").RefusalCode);
        Assert.Equal((_player.Uid, true), (Linked().AccountUid, _player.Account.IsGoogleGamesLinked));

        Assert.True(Unlink(_player, "g1").As<bool>());
        Assert.Equal((false, false), (Linked().IsUserExist, _player.Account.IsGoogleGamesLinked));
        // Unlinking again is no error; the answer is false because there was nothing left to
        // remove.
        Assert.False(Unlink(_player, "g1").As<bool>());

        CheckExistingOfAccountWithGpgDTO Linked() =>
            Client.Get<CheckExistingOfAccountWithGpgDTO>($"{GetAccountByExternalSocial}?uid=g1&type=Google");

        Answer Link(TestPlayer player, string externalUid) =>
            Client.Put(LinkGpgToAccount, WireJson.Write(new { uid = player.Uid, externalUid, serviceType = "Google" }));

        Answer Unlink(TestPlayer player, string externalUid) => Client.Delete(
            UnlinkGpgToAccount,
            WireJson.Write(new PlatformUnlinkRequest
            {
                AccountUid = player.Uid,
                ExternalUid = externalUid,
                ServiceType = AuthorizationType.Google,
            }));
    }

    [Fact]
    public void Only_the_account_that_holds_a_link_can_free_it()
    {
        var thief = Client.NewPlayer();
        Link(_player, "g1").AssertOk();
        // The request names the sender's own account together with a link that another account
        // holds; the one below it names no account at all.
        var theft = WireJson.Write(new { uid = thief.Uid, externalUid = "g1", serviceType = "Google" });
        var anonymous = """{"externalUid":"g1","serviceType":"Google"}""";

        Assert.Equal("not.allowed", Client.Delete(UnlinkGpgToAccount, theft).RefusalCode);
        Assert.Equal("bad.request", Client.Delete(UnlinkGpgToAccount, anonymous).RefusalCode);
        // After both refusals the link must still be in force, so it can be neither taken over nor
        // found under another account.
        Assert.Equal("user.already.attached", Link(thief, "g1").RefusalCode);
        Assert.Equal(_player.Uid, Client.Get<CheckExistingOfAccountWithGpgDTO>(
            $"{GetAccountByExternalSocial}?uid=g1&type=Google").AccountUid);

        Answer Link(TestPlayer player, string externalUid) =>
            Client.Put(LinkGpgToAccount, WireJson.Write(new { uid = player.Uid, externalUid, serviceType = "Google" }));
    }

    [Fact]
    public void An_avatar_opens_once_both_its_goal_and_its_level_are_reached()
    {
        var avatar = _player.Avatars.Single(it => it.Id == "skin_ember");
        // Reaches the goal of the avatar's achievement exactly, while the level is still too low,
        // so the avatar must stay closed.
        for (var views = 0; views < avatar.AchievementDTO!.TargetProgress; views++)
        {
            Client.Put(_player.At(IncreaseAdViews)).AssertOk();
        }

        Assert.Equal(["skin_drifter", "skin_bloop"], OpenIds());

        // Put one level below the one needed, so that the match below supplies the last step. Its
        // score is read after this, as the experience that the new level asks for.
        _server.Host.Arrange(_player.Uid).SetLevel(avatar.AvailableLevel - 1);
        _player.Play(place: 9, score: _player.Account.FinalExp);

        Assert.Equal(["skin_drifter", "skin_bloop", "skin_ember"], OpenIds());

        IEnumerable<string> OpenIds() => _player.Avatars.Where(it => it.IsOpen).Select(it => it.Id);
    }

    [Fact]
    public void Boosters_are_listed_until_they_are_used_up()
    {
        // The second booster shows that the id held and the id listed can differ:
        // booster_ability_magnet_2 comes back as effect_magnet_1, an ability, with a count of 2.
        _server.Host.Arrange(_player.Uid).HoldBooster("booster_resist").HoldBooster("booster_ability_magnet_2");
        var materia = _player.Account.Materia;

        Assert.Equal(
            [("booster_resist", MetaItemType.Booster, 1), ("effect_magnet_1", MetaItemType.Ability, 2)],
            Inventory().Select(item => (item.Id, item.ItemType, item.Count)));

        Client.Delete(_player.At(UseAllItems)).AssertOk();

        Assert.Empty(Inventory());
        // Using the items up must not pay anything back to the player.
        Assert.Equal(materia, _player.Account.Materia);

        InventoryItemDTO[] Inventory() => Client.Get<InventoryItemDTO[]>(_player.At(GetUserInventory));
    }

    [Fact]
    public void Debug_grants_are_refused_outside_development()
    {
        // In a raw string with two dollar signs single braces are plain JSON, and only the doubled
        // ones insert the player's id.
        var giftOfExperience = $$"""{"userUID":"{{_player.Uid}}","matchId":"","score":500}""";

        // The two debug routes answer as if they did not exist. The route for match results does
        // exist, so there the gift itself is refused, with another code.
        Assert.Equal("not.found", Client.Send("GET", _player.At(AddLeagueExp, "exp=10")).RefusalCode);
        Assert.Equal("not.found", Client.Post(_player.At(PostAddDebugGloryPoints)).RefusalCode);
        Assert.Equal("not.allowed", Client.Post(PostUserData, giftOfExperience).RefusalCode);
    }
}
