/*
 * Checks achievements from the server's record to the player's claim. The mapper turns a record
 * into the stage to show next, the store sorts the mapped entries and announces changes, and the
 * system loads them and claims their rewards over the link. The first tests feed hand-made records
 * from `Record` to the mapper and the store, while the last two use the running game with its
 * server, where `_link` counts or cuts off requests.
 */
using Zeltor.Client;
using Zeltor.Contracts;
using Zeltor.Contracts.Achievements;
using Zeltor.Meta;
using Zeltor.Testing;
using Zeltor.UI;

namespace Zeltor.Game.Tests.Meta;

public sealed class AchievementTests : IDisposable
{
    private readonly UnreliableLink _link = new();
    private readonly GameDriver _game;

    public AchievementTests() => _game = GameDriver.LaunchToMenu(_link.Options);

    private AchievementsMapper Mapper => _game.Resolve<AchievementsMapper>();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The stage shown is the one after the last claimed, not after the last reached: with 1
    /// claimed and 2 reached it is stage 2, goal 50 for 300 Materia. It can be claimed while more
    /// stages are reached than claimed. With all 3 claimed no stage is left, so goal and reward
    /// fall to 0, and the description with them.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, false, false, 10, 100, "Play 10 matches.")]
    [InlineData(1, 2, false, false, true, 50, 300, "Play 50 matches.")]
    [InlineData(2, 3, true, false, true, 200, 800, "Play 200 matches.")]
    [InlineData(3, 3, true, true, false, 0, 0, "Play <0> matches.")]
    public void A_record_shows_the_next_stage_to_claim_until_every_reward_is_claimed(
        int claimed,
        int reached,
        bool isReachedAll,
        bool isCompleted,
        bool isClaimable,
        int goal,
        int materia,
        string description)
    {
        var achievement = Mapper.Map(Record(claimed, reached, isReachedAll))!;

        Assert.Equal(
            (isCompleted, isClaimable, claimed, goal, materia, description),
            (achievement.IsCompleted, achievement.IsStageCompleted, achievement.CompletedStagesCount,
                achievement.StageGoalValue, achievement.MateriaReward, achievement.Description));
        Assert.Equal("Tireless", achievement.Name);
    }

    [Fact]
    public void A_record_without_its_next_stage_is_left_out_and_a_hidden_one_shows_once_claimed()
    {
        _game.AllowError("not contains data for <2> stage");
        // One stage is claimed, so the mapper needs stage 2 and finds no stages at all. It logs
        // the error allowed above and drops this record without losing the others.
        var broken = Record(1, 1, false) with { Id = "broken", AchievementId = "broken", Stages = [] };
        // Reached but not claimed, so it stays hidden. The copy with one claimed stage, in the
        // list below, must come out as shown.
        var hidden = Record(0, 1, false) with { AchievementId = "hidden", IsHidden = true };

        var achievements = Mapper.Map([Record(0, 0, false), broken, hidden, hidden with { RewardAddedStage = 1 }]);

        Assert.Equal(
            [("tireless", false), ("hidden", true), ("hidden", false)],
            achievements.Select(achievement => (achievement.AchievementId, achievement.IsHidden)));
    }

    /// <summary>
    /// Claimable entries come first and completed ones last, and within a group the server's order
    /// holds. "second" starts as 1 claimed of 1 reached, behind "first". The update to 2 reached
    /// makes it claimable and moves it ahead, though still behind "ready", which the server sent
    /// earlier.
    /// </summary>
    [Fact]
    public void The_store_lists_the_claimable_first_then_those_under_way_then_the_completed_in_the_servers_order()
    {
        var store = new AchievementsContainer();
        var updates = 0;
        store.OnAchievementsUpdated += () => updates++;

        store.UpdateAchievements(Mapper.Map(
        [
            Record(3, 3, true) with { AchievementId = "done" },
            Record(0, 0, false) with { AchievementId = "first" },
            Record(0, 1, false) with { AchievementId = "ready" },
            Record(1, 1, false) with { AchievementId = "second" },
        ]));
        // An update of one entry sorts the list again, while a null is ignored without an
        // announcement. That makes two updates in all: one for the whole list and one for this
        // entry.
        store.UpdateAchievement(Mapper.Map(Record(1, 2, false) with { AchievementId = "second" }));
        store.UpdateAchievement(null);

        Assert.Equal(["ready", "second", "first", "done"], store.Achievements.Select(entry => entry.AchievementId));
        Assert.Equal(
            ["ready", "second"], store.GetUserReadyToReceiveAchievements().Select(entry => entry.AchievementId));
        Assert.Equal(2, updates);
    }

    [Fact]
    public void A_claim_of_nothing_reached_sends_nothing_and_a_second_claim_under_way_is_ignored()
    {
        _game.AllowError("Attempt get reward at not valid achievement");
        _game.AllowError("already in process");
        var account = _game.Resolve<AccountDataHolder>();
        // The balance starts at zero so that the balances in the answer equal the reward itself,
        // 100 and 2. Ten matches are enough for the first stage.
        _game.Server.Arrange(account.Uid).SetBalance(0, 0).SetTally(MetaServer.Tally.Matches, 10);
        var system = _game.Resolve<AchievementSystem>();
        Assert.True(_game.Await<UpdateAchievementsArgs>(system.UpdateAchievements).IsSuccess);
        var store = _game.Resolve<AchievementsContainer>();
        // Relies on the store's order: the claimable entry comes first, and the one after it has
        // nothing to claim.
        var (ready, notReady) = (store.Achievements[0], store.Achievements[1]);

        // The callback is still called, with default values that mean failure, although no request
        // leaves the game.
        var refused = _game.Await<GetAchievementRewardArgs>(done => system.GetAchievementReward(notReady, done));
        Assert.Equal(new GetAchievementRewardArgs(), refused);
        Assert.Empty(_link.Delivered(MetaRoutes.PostUserAchievementReward));

        // Both calls share one list, so a callback from the ignored second claim would show up as
        // another answer. The extra second below gives such an answer time to arrive.
        var answers = new List<GetAchievementRewardArgs>();
        system.GetAchievementReward(ready, answers.Add);
        system.GetAchievementReward(ready, answers.Add);
        _game.RunUntil(() => answers.Count > 0);
        _game.RunFor(1);
        Assert.Equal([new GetAchievementRewardArgs(IsSuccess: true, MateriaBalance: 100, CatalystBalance: 2)], answers);
        Assert.Single(_link.Delivered(MetaRoutes.PostUserAchievementReward));
        Assert.False(system.HasReadyToReceiveAchievements);
    }

    [Fact]
    public void A_launch_that_cannot_load_the_achievements_offers_a_retry_and_then_reaches_the_menu()
    {
        // Broken before the restart, so the very first load of the launch fails and the dialog
        // appears instead of the menu.
        _link.Break(_game, MetaRoutes.GetUserAchievements);
        _game.Restart();
        _game.RunUntil(() => _game.FindRunning<MetaServerErrorDialogScreenController>() is not null);

        _link.Mend();
        _game.Click("Try again");
        _game.RunToMenu();
        Assert.NotEmpty(_game.Resolve<AchievementsContainer>().Achievements);
    }

    /// <summary>
    /// A record with three stages, numbered from 1. `claimed` and `reached` are the numbers of the
    /// last such stage, with 0 for none. The current value stays at 42 in each case, so it does not
    /// agree with the stages and should not be relied on.
    /// </summary>
    private static AchievementDto Record(int claimed, int reached, bool isReachedAll) => new()
    {
        Id = "tireless",
        AchievementId = "tireless",
        NameKey = "achiv_tireless_name",
        DescriptionKey = "achiv_tireless_desc",
        CurrentValue = 42,
        IsCompleted = isReachedAll,
        CompletedStage = reached,
        RewardAddedStage = claimed,
        Stages = new()
        {
            [1] = new() { Goal = 10, MateriaReward = 100, CatalystReward = 2 },
            [2] = new() { Goal = 50, MateriaReward = 300, CatalystReward = 5 },
            [3] = new() { Goal = 200, MateriaReward = 800, CatalystReward = 15 },
        },
        NeedProgress = true,
    };
}
