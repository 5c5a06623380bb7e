/*
 * Checks how achievements are served, advanced and paid, by driving a test server through its
 * client and comparing the answers with the content it loaded. xUnit builds a new instance for
 * each test case, so the constructor gives each one its own server and a player with zero materia
 * and catalyst. Tests arrange the account's state through the host, act with a post, then read the
 * result back with `Load` or `Find`. Reaching a stage and being paid for it are separate: progress
 * moves `CompletedStage`, while a claim moves `RewardAddedStage`.
 */
using Zeltor.Contracts.Achievements;

namespace Zeltor.MetaServer.Tests;

public sealed class AchievementTests : IDisposable
{
    /// <summary>
    /// The first test needs these keys among the served names, as a subset, so adding another
    /// achievement does not require a change here.
    /// </summary>
    private static readonly string[] AnalyticsNameKeys =
    [
        "achiv_tireless_name", "achiv_cool_name", "achiv_smasher_name",
        "achiv_absorber_name", "achiv_divide_and_rule_name", "achiv_path_to_fame_name",
    ];

    private readonly TestServer _server = new();
    private readonly TestPlayer _player;

    public AchievementTests()
    {
        _player = _server.Client.NewPlayer();
        // Starting from zero lets the tests compare a balance with the paid rewards directly, with
        // nothing to subtract.
        _server.Host.Arrange(_player.Uid).SetBalance(0, 0);
    }

    public void Dispose() => _server.Dispose();

    [Fact]
    public void A_new_player_sees_every_achievement_with_its_three_stages_and_none_reached()
    {
        var served = Load();

        var data = _server.Content.Achievements.Achievements;
        // The ids must match in order and number. The `Zip` below relies on this, because it would
        // silently stop at the shorter sequence.
        Assert.Equal(
            data.Select(achievement => achievement.Id), served.Select(achievement => achievement.AchievementId));
        // xUnit takes the containing set first, so this asks that the analytics keys all occur
        // among the served ones, not the reverse.
        Assert.Subset(served.Select(achievement => achievement.NameKey).ToHashSet(), AnalyticsNameKeys.ToHashSet());
        Assert.All(served.Zip(data), pair =>
        {
            var (achievement, definition) = pair;
            Assert.Equal([1, 2, 3], achievement.Stages.Keys.Order());
            // The keys are sorted before their check but these values are not, so the stages must
            // also enumerate in the order of the definition.
            Assert.Equal(
                definition.Stages.Select(stage => (stage.Goal, stage.Materia, stage.Catalyst)),
                achievement.Stages.Values.Select(stage =>
                    (stage.Goal, stage.MateriaReward, stage.CatalystReward)));
            Assert.Equal(achievement.AchievementId, achievement.Id);
            Assert.Equal(
                (false, 0, 0, definition.IsHidden),
                (achievement.IsCompleted, achievement.CompletedStage, achievement.RewardAddedStage,
                    achievement.IsHidden));
        });
        Assert.Contains(served, achievement => achievement.IsHidden);
        Assert.Equal(1, Find("path_to_fame").CurrentValue);
    }

    [Fact]
    public void A_match_report_advances_the_achievements_that_count_its_deeds_once_and_shows_a_hidden_one()
    {
        var report = Report(place: 1, ("eatenPlayers", 30), ("split", 60), ("kickedPlayers", 12));
        report["isDiedFromZone"] = true;

        _server.Client.Post(PostUserData, report.ToJsonString()).AssertOk();
        // Posting the same text again must not move the counters: counted twice, `absorber` would
        // show 60 instead of 30 and `tireless` 2 instead of 1.
        _server.Client.Post(PostUserData, report.ToJsonString()).AssertOk();

        var progress = Load().ToDictionary(
            achievement => achievement.AchievementId,
            achievement => (achievement.CurrentValue, achievement.CompletedStage, achievement.IsHidden));
        Assert.Equal((1, 0, false), progress["tireless"]);
        Assert.Equal((1, 0, false), progress["cool"]);
        Assert.Equal((30, 1, false), progress["absorber"]);
        Assert.Equal((60, 1, false), progress["divide_and_rule"]);
        Assert.Equal((12, 1, false), progress["smasher"]);
        Assert.Equal((0, 0, false), progress["researcher"]);
        // The flag `isDiedFromZone` counts as one deed, which is enough for the first stage here,
        // and by then `IsHidden` must be false.
        Assert.Equal((1, 1, false), progress["unlucky"]);
    }

    [Fact]
    public void A_laboratory_upgrade_advances_its_achievement()
    {
        // The constructor left the account without materia, so the upgrade is funded first.
        _server.Host.Arrange(_player.Uid).SetBalance(1_000, 0);

        _server.Client.Post(_player.At(UpgradeUserAbilityLevelParameters)).AssertOk();

        Assert.Equal((1, 1), (Find("researcher").CurrentValue, Find("researcher").CompletedStage));
    }

    [Fact]
    public void A_claim_pays_the_next_stage_only_and_a_repeated_claim_pays_nothing_more()
    {
        var stages = _server.Content.Achievements.Find("tireless")!.Stages;
        _server.Host.Arrange(_player.Uid).SetMatchCount(stages[0].Goal);

        var first = Claim("tireless").As<AchievementRewardResponseDto>();
        var repeat = Claim("tireless").As<AchievementRewardResponseDto>();

        Assert.Equal((stages[0].Materia, stages[0].Catalyst), (first.MateriaBalance, first.CatalystBalance));
        // Comparing the serialized answers covers their whole content, so the repeat must match in
        // balances and achievement state alike.
        Assert.Equal(WireJson.Write(first), WireJson.Write(repeat));
        Assert.Equal((1, 1), (repeat.AchievementDto!.CompletedStage, repeat.AchievementDto.RewardAddedStage));
        Assert.Equal((stages[0].Materia, stages[0].Catalyst), (_player.Account.Materia, _player.Account.Catalyst));

        // The last goal is now met with stage 1 already paid, so three claims pay stage 2, stage 3
        // and then nothing. That is why the last two expected answers are equal.
        _server.Host.Arrange(_player.Uid).SetMatchCount(stages[2].Goal);
        var balances = Enumerable.Range(0, 3)
            .Select(_ => Claim("tireless").As<AchievementRewardResponseDto>())
            .Select(answer => (answer.MateriaBalance, answer.AchievementDto!.RewardAddedStage))
            .ToList();

        var paid = stages.Select(stage => stage.Materia).ToArray();
        Assert.Equal([(paid[0] + paid[1], 2), (paid.Sum(), 3), (paid.Sum(), 3)], balances);
        Assert.Equal(paid.Sum(), _player.Account.Materia);
        // Five claims were sent but three of them paid a stage, and `collector` follows the paid
        // ones.
        Assert.Equal(3, Find("collector").CurrentValue);
    }

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(10, 1, false)]
    [InlineData(199, 2, false)]
    [InlineData(200, 3, true)]
    [InlineData(5000, 3, true)]
    public void An_achievement_is_completed_exactly_when_its_last_stage_is_reached(
        int matches, int reached, bool isCompleted)
    {
        _server.Host.Arrange(_player.Uid).SetMatchCount(matches);

        var tireless = Find("tireless");

        Assert.Equal(
            (reached, isCompleted, 0), (tireless.CompletedStage, tireless.IsCompleted, tireless.RewardAddedStage));
        Assert.Equal(3, tireless.Stages.Count);
        // Progress is capped at the last goal: 199 matches are served as 199, but 5000 as 200.
        Assert.Equal(Math.Min(matches, 200), tireless.CurrentValue);
    }

    [Theory]
    [InlineData("id=tireless", "too.early")]
    [InlineData("id=nothing", "not.found")]
    [InlineData("id=", "bad.request")]
    [InlineData("", "bad.request")]
    [InlineData("id=tireless&id=tireless", "bad.request")]
    public void A_claim_of_nothing_reached_or_of_no_achievement_is_refused_and_changes_nothing(
        string query, string refusal)
    {
        // Nine matches are one short of the first goal of 10, so even the well-formed claim is
        // refused as too early. The other cases fail on the id itself: unknown, empty, absent or
        // given twice.
        _server.Host.Arrange(_player.Uid).SetMatchCount(9);
        var before = Load();

        var answer = _server.Client.Post(_player.At(PostUserAchievementReward, query));

        Assert.Equal(refusal, answer.RefusalCode);
        Assert.InRange((int)answer.Status, 400, 499);
        Assert.Equal(before.Select(WireJson.Write), Load().Select(WireJson.Write));
        Assert.Equal((0, 0), (_player.Account.Materia, _player.Account.Catalyst));
    }

    private AchievementDto[] Load() => _server.Client.Get<AchievementDto[]>(_player.At(GetUserAchievements));

    /// <summary>
    /// Loads the whole list again on each call, so the result is current. `Single` also fails the
    /// test if the id is missing or served twice.
    /// </summary>
    private AchievementDto Find(string id) => Load().Single(achievement => achievement.AchievementId == id);

    private Answer Claim(string id) => _server.Client.Post(_player.At(PostUserAchievementReward, $"id={id}"));

    /// <summary>
    /// Starts from the player's own report for that place and sets each deed as a top-level field,
    /// replacing a value already under that key.
    /// </summary>
    private JsonNode Report(int place, params (string Key, int Count)[] deeds)
    {
        var report = JsonNode.Parse(_player.Report(place))!;
        foreach (var (key, count) in deeds)
        {
            report[key] = count;
        }

        return report;
    }
}
