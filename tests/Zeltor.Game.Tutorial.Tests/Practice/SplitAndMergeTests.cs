/*
 * Checks the split of a player's body, the countdown that follows and the merge that ends it. The
 * tests make players in a practice arena, allow them to split, call the splitter by the player's
 * uid and then run the game's clock to see what the bodies do. A recording view stands where the
 * merge timer would be drawn, so the countdown can be compared as a list of numbers. Permission to
 * split has to be set before the call, as a player without it keeps its bodies as they are.
 */
using Zeltor.Match.Core;
using Zeltor.Tutorial;
using Zuzared.Engine;

namespace Zeltor.Game.Tests.Tutorial.Practice;

public sealed class SplitAndMergeTests : IDisposable
{
    private readonly PracticeArena _arena = new();

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void A_split_throws_a_half_ahead_counts_down_to_the_merge_in_whole_seconds_and_the_halves_merge()
    {
        var mass = 6f * _arena.BodySettings.DefaultMass;
        var player = _arena.AddPlayer(mass, isLocal: true);
        var view = new MergeTimerView();
        var handler = _arena.Get<TutorialPlayerMergeTimerHandler>();
        // The handler is set up and started before the split, so that the view records the
        // countdown from its first second.
        handler.Setup(player, view);
        handler.Start();
        var halves = new List<IPlayerBody>();
        _arena.Get<TutorialBodySplitter>().OnBodySplitted += halves.Add;
        _arena.Game.RunFor(0.5f);

        player.IsCanBeSplited = true;
        player.CurrentInput = Vector2.UnitX;
        _arena.Get<TutorialBodySplitter>().SplitPlayerById(player.Uid, multiplayer: 1);
        var parent = (TutorialPlayerBody)player.Bodies()[0];
        var half = Assert.Single(halves);
        Assert.Equal([parent, half], player.Bodies());
        Assert.Equal(mass / 2f, parent.MassValue, 3);
        Assert.Equal(mass / 2f, half.MassValue, 3);
        // No frame has run since the split, so the new half still has its whole lifetime.
        Assert.Equal(_arena.Settings.MergeLifeTime, half.LifeTime);

        // With the input cleared, steering no longer accounts for the gap; the half must get more
        // than the parent's radius ahead through the throw.
        player.CurrentInput = Vector2.Zero;
        _arena.Game.RunFor(0.5f);
        Assert.True(half.Position.X - parent.Position.X > parent.Radius);

        _arena.Game.RunUntil(() => player.Bodies().Count == 1, withinSeconds: _arena.Settings.MergeLifeTime + 4f);
        handler.Stop();
        Assert.Equal(mass, player.Body().MassValue, 2);
        Assert.Same(parent, player.Body());
        // For a lifetime of 5 this is 5, 4, 3, 2, 1, 0. A second may be reported many times, so
        // repeats are dropped before comparing; as that would also hide a late return to an
        // earlier number, the last entry is checked separately.
        var countdown = Enumerable.Range(0, (int)_arena.Settings.MergeLifeTime + 1).Reverse();
        Assert.Equal(countdown, view.Seconds.Distinct());
        Assert.Equal(0, view.Seconds[^1]);
    }

    [Theory]
    [InlineData(1.9f, 1, 8, true, 1)]
    [InlineData(2.1f, 1, 8, true, 2)]
    [InlineData(5f, 1, 8, false, 1)]
    [InlineData(5f, 3, 4, true, 4)]
    [InlineData(5f, 3, 3, true, 3)]
    public void A_split_halves_each_heavy_enough_body_while_the_player_may_split_and_has_room(
        float defaultMasses, int bodies, int maxBodies, bool mayBeSplit, int after)
    {
        // Only the first body gets the tested mass, and the others stay at the default, too light
        // to split. At 1.9 default masses the halves would be 0.95 each and nothing happens; at
        // 2.1 they are 1.05 and the split goes ahead. Three bodies with room for four become four,
        // and with room for three they stay three.
        var player = _arena.AddPlayer(_arena.BodySettings.DefaultMass);
        for (var i = 1; i < bodies; i++)
        {
            _arena.AddBody(player, _arena.BodySettings.DefaultMass, x: 4f * i);
        }

        var heavy = (TutorialPlayerBody)player.Bodies()[0];
        heavy.SetSizeArea(defaultMasses * _arena.BodySettings.DefaultMass);
        // This splitter is built by hand to vary MaxBodies; the with expression copies the body
        // settings, so the arena's own keep their limit.
        var splitter = new TutorialBodySplitter(
            new PlayerSettings { Body = _arena.BodySettings with { MaxBodies = maxBodies } },
            _arena.Get<TutorialPlayerBodyFactory>(),
            _arena.Get<TutorialPlayerContainer>(),
            _arena.Get<TutorialBodyPusher>(),
            _arena.Engine);
        player.IsCanBeSplited = mayBeSplit;

        splitter.SplitPlayerById(player.Uid, multiplayer: 1);
        Assert.Equal(after, player.Bodies().Count);
    }

    [Fact]
    public void A_half_held_at_its_last_second_never_merges_by_itself()
    {
        var player = _arena.AddPlayer(10f);
        var seconds = new List<int>();
        player.OnMergeTimeChanged += seconds.Add;
        player.IsCanBeSplited = true;
        // The hold is placed from within the split's event, before any lifetime has run down.
        _arena.Get<TutorialBodySplitter>().OnBodySplitted +=
            body => ((TutorialPlayerBody)body).SetIsForceBlockLastSecondLifeTime(true);

        _arena.Get<TutorialBodySplitter>().SplitPlayerById(player.Uid, multiplayer: 1);
        // Three seconds past the normal lifetime would be time enough to merge, yet the half stays
        // at 1 and no 0 is reported.
        _arena.Game.RunFor(_arena.Settings.MergeLifeTime + 3f);

        Assert.Equal(2, player.Bodies().Count);
        Assert.Equal(1f, player.Bodies()[1].LifeTime);
        Assert.Equal(1, seconds[^1]);
    }

    private sealed class MergeTimerView : IMergeTimerView
    {
        public List<int> Seconds { get; } = [];

        public void SetMergeTimerTime(int seconds) => Seconds.Add(seconds);
    }
}
