/*
 * Sends one valid sample request for each route, and many spoilt copies of them, to a server with
 * a prepared account. The constructor brings the account into a state in which the samples are
 * accepted, then builds the list from its uid, run, chest and quest. Tests derive bad requests
 * from the samples with Spoil and the record's with expressions, and compare Snapshot before and
 * after to show that a refusal stored nothing. A new route needs a sample here, or the comparison
 * of routes fails.
 */
using Microsoft.Extensions.DependencyInjection;

namespace Zeltor.MetaServer.Tests;

public sealed class EveryEndpointTests : IDisposable
{
    /// <summary>
    /// Empty and cut-off text, valid JSON of the wrong shape, members of the wrong type, and an
    /// escape for half a surrogate pair, which is no valid text.
    /// </summary>
    private static readonly string[] MalformedBodies =
        ["", "null", "{", "7", "{}", "[null]", """{"uid":7,"ip":7,"userUID":null,"service":null}""", "[\"\\ud800\"]"];

    private readonly TestServer _server = new(isDevelopment: true);
    private readonly TestPlayer _player;
    private readonly List<Sample> _samples;

    public EveryEndpointTests()
    {
        // The order matters: the match is played first, so that it cannot shift the balance,
        // shards and match count set after it. The quest and the chest are read last, because the
        // samples need their ids as they then stand.
        _player = _server.Client.NewPlayer();
        _server.Host.Arrange(_player.Uid).OpenPurchaseBonus().HoldBooster("booster_resist");
        _player.Play(place: 12, score: 1000, run: _player.Events[0], points: 40);
        _server.Host.Arrange(_player.Uid)
            .SetBalance(10_000, 100)
            .SetShards("skin_drifter", 20)
            .SetMatchCount(10)
            .OweChest(LootBoxType.Gold)
            .CompleteQuest(DailyQuestType.Short);
        var quest = _player.Quests.ActualDailyQuests.Single(it => it.DailyQuestType == DailyQuestType.Short);
        _samples = Samples(_player, _player.Events[0], _player.Chests[0].Uid, quest.RewardId);
    }

    public void Dispose() => _server.Dispose();

    [Fact]
    public void Every_route_is_served_and_accepts_its_sample()
    {
        // Reflection reads the route constants, so a route that is declared but not served, or
        // served but not declared, fails the test.
        var declared = typeof(MetaRoutes).GetFields().Select(field => (string)field.GetValue(null)!).Order();
        var served = _server.Host.Services.GetRequiredService<RequestPipeline>().Routes;

        // A path can be served under two methods, as InstantOffers is, so paths are made distinct
        // before they are compared.
        Assert.Equal(declared, served.Select(route => route.Path).Distinct().Order());
        // Duplicates stay in here: each pair of method and path must have exactly one sample.
        Assert.Equal(
            served.Select(route => $"{route.Method} {route.Path}").Order(),
            _samples.Select(sample => $"{sample.Method} {sample.Path}").Order());
        // The samples go out in the order of the list, and some build on earlier ones.
        Assert.All(_samples, sample => sample.SendWith(_server.Client).AssertOk());
    }

    [Theory]
    [InlineData(null)]
    [InlineData("test-tokem")]
    public void Without_the_token_everything_is_401_and_changes_nothing(string? token)
    {
        using var stranger = new MetaClient(_server.Host.Address, token);
        var before = Snapshot();

        // A path that does not exist must also answer 401, so a caller without the token cannot
        // tell which routes there are.
        Assert.All(_samples.Append(new Sample("GET", "/nowhere")), sample =>
        {
            var answer = sample.SendWith(stranger);
            Assert.Equal((HttpStatusCode.Unauthorized, "invalid.token"), (answer.Status, answer.RefusalCode));
        });
        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void Missing_malformed_and_oversized_input_is_refused_and_changes_nothing()
    {
        var before = Snapshot();

        // Only a refusal code is asked for, since the code depends on what was spoilt.
        Assert.All(_samples.SelectMany(Spoil), spoilt => Assert.NotNull(spoilt.SendWith(_server.Client).RefusalCode));
        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void A_body_over_the_limit_is_too_large_however_large_and_however_sent()
    {
        // The web server has a limit of its own near 30 MB, and chunks carry no length to judge beforehand.
        (int Bytes, bool IsDeclared)[] bodies =
        [
            (256 * 1024 + 1, true), (30_000_000, true), (30_000_001, true), (64 * 1024 * 1024, true),
            (256 * 1024 + 1, false), (31_000_000, false),
        ];
        var before = Snapshot();

        var answers = bodies.Select(body => Send(body.Bytes, body.IsDeclared)).ToList();

        Assert.All(answers, answer => Assert.Equal(
            (HttpStatusCode.RequestEntityTooLarge, "too.large"), (answer.Status, answer.RefusalCode)));
        // One distinct body means that callers cannot tell which of the two limits was met.
        Assert.Single(answers.Select(answer => answer.Body).Distinct());
        Assert.Equal(before, Snapshot());

        // The client waits to be let send, as one does with a large body, so that a refusal given before the body is
        // read reaches it rather than the connection that the web server then closes.
        Answer Send(int bytes, bool isDeclared)
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, PostUserData)
            {
                Content = new Spaces(bytes, isDeclared),
                Headers = { ExpectContinue = true },
            };
            return _server.Client.Send(request);
        }
    }

    [Fact]
    public void A_body_field_that_is_missing_or_of_the_wrong_kind_is_refused_and_changes_nothing()
    {
        string[] withFlatBodies =
            [LinkGpgToAccount, UnlinkGpgToAccount, PostFirebaseToken, PostServerStatus, StartServerMatch, StopServerMatch];
        // Found by shape and then compared with the list above, so a request that gains or loses a
        // flat body is noticed.
        var flat = _samples.Where(sample => FlatMembers(sample) is not null).ToList();
        string[] kinds = ["null", "true", "7.5", "{}", "[\"a\"]", "\"\""];
        (string Key, string Value)[] odd =
        [
            ("serviceType", "\"Hat\""), ("serviceType", "\"None\""), ("serviceType", "99"), ("maxUsers", "\"x\""),
            ("maxUsers", "\"1.5\""), ("maxUsers", "\"99999999999\""), ("currentUserOnline", "\"-1\""),
            ("uid", $"\"{new string('u', 129)}\""), ("env", $"\"{new string('e', 129)}\""),
        ];
        var before = Snapshot();

        Assert.Equal(withFlatBodies, flat.Select(sample => sample.Path));
        Assert.All(flat.SelectMany(SpoilFields), spoilt =>
            Assert.Equal("bad.request", spoilt.SendWith(_server.Client).RefusalCode));
        Assert.Equal(before, Snapshot());

        // For each field this gives one copy without it and one for each bad value. For maxUsers
        // that makes 1 + 6 + 3 = 10 requests.
        IEnumerable<Sample> SpoilFields(Sample sample)
        {
            foreach (var key in FlatMembers(sample)!.Select(member => member.Key).ToList())
            {
                yield return Changed(sample, members => members.Remove(key));
                foreach (var value in kinds.Concat(odd.Where(it => it.Key == key).Select(it => it.Value)))
                {
                    yield return Changed(sample, members => members[key] = JsonNode.Parse(value));
                }
            }
        }

        static Sample Changed(Sample sample, Action<JsonObject> change)
        {
            // The body is parsed anew each time, so a change never carries over into the next
            // copy.
            var members = FlatMembers(sample)!;
            change(members);
            return sample with { Body = members.ToJsonString() };
        }
    }

    [Fact]
    public void An_unknown_account_is_named_as_such()
    {
        // Samples that do not mention the account are left out, as they have no uid to replace.
        var aboutAccounts = _samples.Where(sample => $"{sample.Query}{sample.Body}".Contains(_player.Uid));

        Assert.All(aboutAccounts, sample =>
        {
            var unknown = sample with
            {
                Query = sample.Query.Replace(_player.Uid, "' OR 1=1 --"),
                Body = sample.Body?.Replace(_player.Uid, "nobody"),
            };
            Assert.Equal("user.not.found", unknown.SendWith(_server.Client).RefusalCode);
        });
    }

    [Fact]
    public void Every_text_key_that_is_sent_has_a_text()
    {
        var texts = _server.Client.Get<Dictionary<string, string>>($"{LocalizationText}?lang=english");
        // The samples are sent here and their answers searched. The texts themselves are left out,
        // and so are empty bodies, which cannot be parsed as JSON.
        var keys = _samples
            .Where(sample => sample.Path != LocalizationText)
            .Select(sample => sample.SendWith(_server.Client).Body)
            .Where(body => body.Length > 0)
            .SelectMany(body => TextKeysIn(JsonNode.Parse(body)))
            .ToList();

        // Shows that the search does find keys; with an empty list the next check would pass
        // without proving anything.
        Assert.Contains("avatar.class.immunogenic", keys);
        Assert.Empty(keys.Except(texts.Keys));
    }

    /// <summary>
    /// Walks the whole answer. A member whose name ends in "Key" gives its value and is not
    /// searched further. A null value stays in the result and fails the test, as no text belongs to
    /// it.
    /// </summary>
    private static IEnumerable<string> TextKeysIn(JsonNode? node) => node switch
    {
        JsonArray array => array.SelectMany(TextKeysIn),
        JsonObject members => members.SelectMany(member =>
            member.Key.EndsWith("Key", StringComparison.Ordinal) ? [(string)member.Value!] : TextKeysIn(member.Value)),
        _ => [],
    };

    // The bodies that are one object of texts, as a match host and the account requests send them.
    private static JsonObject? FlatMembers(Sample sample) =>
        sample.Body is { } body && JsonNode.Parse(body) is JsonObject members
        && members.All(member => member.Value?.GetValueKind() == System.Text.Json.JsonValueKind.String)
            ? members
            : null;

    private static IEnumerable<Sample> Spoil(Sample sample)
    {
        // The method, the length of the query and the size of the body are spoilt one at a time,
        // while the rest of the sample stays valid.
        yield return sample with { Method = "PATCH" };
        yield return sample with { Query = $"{sample.Query}&padding={new string('x', 20_000)}" };
        // Leading spaces are allowed in JSON, so where there is a body only its size of over
        // 262,144 bytes is wrong.
        yield return sample with { Body = new string(' ', 300_000) + sample.Body };
        foreach (var body in sample.Body is null ? [] : MalformedBodies)
        {
            yield return sample with { Body = body };
        }

        var pairs = sample.Query.Split('&', StringSplitOptions.RemoveEmptyEntries);
        foreach (var pair in pairs)
        {
            // For day=1 in "uid=u&day=1" this gives "uid=u", then "uid=u&day=1&day=1", then day as
            // 1.5, -99999999 and 99999999999.
            var others = string.Join('&', pairs.Except([pair]));
            yield return sample with { Query = others };
            yield return sample with { Query = $"{sample.Query}&{pair}" };
            // Only numbers, types and event ids get these values, because in a free text such as a
            // name they could be valid.
            if (pair.Split('=') is [var key, var value] && (int.TryParse(value, out _) || key is "type" or "eventId"))
            {
                yield return sample with { Query = $"{others}&{key}=1.5" };
                yield return sample with { Query = $"{others}&{key}=-99999999" };
                yield return sample with { Query = $"{others}&{key}=99999999999" };
            }
        }
    }

    /// <summary>
    /// The order counts where samples share something: an account is linked before it is unlinked,
    /// and a chest starts to open before it is opened. The chest and the quest reward must belong
    /// to the player given.
    /// </summary>
    private static List<Sample> Samples(TestPlayer player, GameEventDTO run, string chestUid, string questRewardId)
    {
        var (uid, userUid) = ($"uid={player.Uid}", $"userUid={player.Uid}");
        var eventId = $"eventId={WireText.Of(run.GameEventType)}";
        var link = new { uid = player.Uid, externalUid = "g", serviceType = "Google" };
        var push = new { uid = player.Uid, androidFCMToken = "t", timeZone = "3", lang = "English" };
        var matchStart = new { ip = "a", env = "b", maxUsers = "16", currentUserOnline = "1", version = "1.0.0" };
        // These need no parameters, and the next group needs only the uid. The others are written
        // out one by one below.
        string[] plain =
        [
            Ping, CheckVersion, GetGdprVersion, GetMaintenanceVersions, GetNpcAvatars, GetAvatarsLevelsParameters,
            GetAbilitiesLevelsParameters, GetUpgradeAbilitiesLevelsPoints, GetLootBoxParameters, LeaguesInfo,
            LeaguesExpInfo, GetWinStreakRewards,
        ];
        string[] byUid =
        [
            GetAccountLevelInfo, GetUserBalance, GetUserAbilitiesLevelsParameters, GetUserInventory, GetAllLootBoxes,
            GetAllGameEvents, GetEventJournal, GetAllProducts, GetUserOffers, GetUserDailyRewards,
            GetUserAchievements, GetDailyQuest,
        ];
        return
        [
            .. plain.Select(path => new Sample("GET", path)),
            .. byUid.Select(path => new Sample("GET", path, uid)),
            new("GET", GetGameConfig, "type=client"),
            new("GET", LocalizationVersion, "lang=english"),
            new("GET", LocalizationText, "lang=english"),
            new("GET", GenerateGuestUserData, "deviceId=d"),
            new("PUT", ChangeAccountName, $"{uid}&name=Ann"),
            new("GET", ValidateInGameName, "name=Ann"),
            new("PUT", IncreaseOpenApp, uid),
            new("PUT", IncreaseAdLevel, uid),
            new("PUT", IncreaseAdViews, uid),
            new("GET", GetAccountByExternalSocial, "uid=g&type=Google"),
            new("PUT", LinkGpgToAccount, Json(link)),
            new("DELETE", UnlinkGpgToAccount, Json(link)),
            new("POST", PostFirebaseToken, Json(push)),
            new("POST", ContentShowed, $"{uid}&contentIds=a,"),
            new("GET", GetContentShowedItems, $"{uid}&contentIds=a,"),
            new("GET", GetAvatars, userUid),
            new("GET", GetAvatarInfo, $"{uid}&id=skin_drifter"),
            new("POST", UpgradeUserAbilityLevelParameters, uid),
            new("DELETE", UseAllItems, uid),
            new("POST", PostUserAchievementReward, $"{uid}&id=tireless"),
            new("POST", InitiatePurchase, $"{uid}&itemId=booster_resist"),
            new("PUT", RevertAllBoosters, uid),
            new("PUT", MergePurchases, $"oldUid={player.Uid}&newUid={player.Uid}"),
            new("GET", InstantOffers, userUid),
            new("POST", InstantOffers, userUid),
            new("GET", TotalLeaguesLeaderboard, $"{userUid}&limit=200"),
            new("GET", MyLeagueLeaderboard, $"{userUid}&limit=100"),
            new("GET", GetWinStreakByUser, userUid),
            new("GET", GetIsEventActive, eventId),
            new("GET", GetGameEventsGloryPointsMap, eventId),
            new("POST", PostAddGameEventLives, $"{uid}&{eventId}"),
            new("POST", PostAddGameEventsReward, $"{uid}&{eventId}&point=1&type=free"),
            new("PUT", PutUserLeaveGame, $"{uid}&eventUid={run.EventUid}"),
            new("DELETE", DeleteEventJournalItem, $"{uid}&id=1"),
            new("POST", PostUserDailyReward, $"{uid}&day=1"),
            new("POST", PostDailyQuestReward, $"{uid}&dailyQuestId={questRewardId}"),
            new("GET", GetReplaceDailyQuest, $"{uid}&tier=middle"),
            new("GET", GetRenewDailyQuest, $"{uid}&tier=short"),
            new("GET", GetNpcNames, "limit=15"),
            new("POST", PostUserData, JsonNode.Parse(player.Report(place: 1))!),
            new("GET", GetMatchAnswer, $"{uid}&matchId=m-1"),
            new("GET", GetShouldShowPostMatchRewardedAd, $"{uid}&type=postMatch"),
            new("POST", PostPostMatchRewardedAdShown, $"{uid}&type=postMatch"),
            new("POST", PostPostMatchPurchaseRewardedBonus, $"{uid}&type=postMatch"),
            new("POST", ClickHouse, Json(new CHMetaData { Service = new CHServiceData { EventType = "Login" } })),
            new("POST", StageMatchAnalytics, Json(new[] { new AnalyticsStageMatchData() })),
            new("POST", PostServerStatus, Json(new { ip = "a", state = "Lobby" })),
            new("POST", StartServerMatch, Json(matchStart)),
            new("POST", StopServerMatch, Json(new { ip = "a", env = "b" })),
            new("GET", AddLeagueExp, $"{uid}&exp=10"),
            new("POST", PostAddDebugGloryPoints, $"{uid}&{eventId}&score=10"),
            new("POST", AvatarIncreaseLevel, $"{uid}&id=skin_drifter"),
            new("POST", PostEvolveToGoldAvatar, $"{userUid}&avatarId=skin_drifter"),
            new("POST", PostStartOpeningLootBox, $"chestUid={chestUid}"),
            new("POST", PostOpenLootBox, $"{userUid}&chestUid={chestUid}"),
            new("POST", PostGenerateLootBoxAndOpen, $"{userUid}&chestType=chest_gold"),
            new("GET", GetAddDebugAvatarShards, $"{userUid}&shardId=skin_pip_gold&count=5"),
            new("POST", PostAddDebugLootBox, uid),
        ];

        static JsonNode Json(object body) => JsonNode.Parse(WireJson.Write(body))!;
    }

    // Every commit lengthens the write-ahead log and every telemetry line its file.
    private string Snapshot() => string.Join(
        '\n',
        new DirectoryInfo(_server.DataDirectory).EnumerateFiles().Select(file => $"{file.Name} {file.Length}").Order());

    /// <summary>A body of spaces, sent with its length declared or in chunks, written as the server takes it.</summary>
    private sealed class Spaces(long bytes, bool isDeclared) : HttpContent
    {
        /// <summary>
        /// HttpClient calls this overload when it sends synchronously, and the base class throws
        /// there, so both overloads are needed.
        /// </summary>
        protected override void SerializeToStream(
            Stream stream, TransportContext? context, CancellationToken cancellationToken)
        {
            var block = new byte[64 * 1024];
            Array.Fill(block, (byte)' ');
            for (var left = bytes; left > 0; left -= block.Length)
            {
                // The last block is cut to what is left: 262,145 bytes go out as four full blocks
                // of 65,536 and one single byte.
                stream.Write(block, 0, (int)Math.Min(left, block.Length));
            }
        }

        protected override Task SerializeToStreamAsync(Stream stream, TransportContext? context)
        {
            SerializeToStream(stream, context, CancellationToken.None);
            return Task.CompletedTask;
        }

        protected override bool TryComputeLength(out long length)
        {
            length = bytes;
            // When this is false, HttpClient ignores the length and sends the body in chunks.
            return isDeclared;
        }
    }

    private sealed record Sample(string Method, string Path, string Query = "", string? Body = null)
    {
        /// <summary>
        /// Takes the body as a node, so that samples need no hand-written JSON. The query is left
        /// empty.
        /// </summary>
        public Sample(string method, string path, JsonNode body)
            : this(method, path, "", body.ToJsonString())
        {
        }

        /// <summary>
        /// A GET without a body is sent without one. Other methods then send the JSON text null, so
        /// that they do carry a body.
        /// </summary>
        public Answer SendWith(MetaClient client) =>
            client.Send(Method, $"{Path}?{Query}", Body ?? (Method == "GET" ? null : "null"));

        /// <summary>
        /// Cut to 150 characters, since a spoilt sample may hold 300,000 and would drown the
        /// message of a failed test.
        /// </summary>
        public override string ToString() => $"{Method} {Path}?{Start(Query)} {Start(Body)}";

        private static string Start(string? text) => string.Concat((text ?? "").Take(150));
    }
}
