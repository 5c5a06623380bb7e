/*
 * Checks how TaskManager runs blocks of steps and offers a retry for the failed ones. Steps made
 * by Failing, a foreign dialog's action and the final callback all write to one trace, so a single
 * comparison proves both what ran and in which order.
 */
using Zeltor.Testing;
using Zeltor.UI;

namespace Zeltor.Game.Tests.App;

public sealed class TaskManagerTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.LaunchToMenu();
    private readonly List<string> _trace = [];

    private UIManager UI => _game.Resolve<UIManager>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Two_failed_parallel_steps_give_two_dialogs_in_turn_and_only_they_run_again()
    {
        Start(
            ParallelBlock.Create(Failing("a", times: 1), Failing("b", times: 0), Failing("c", times: 2)),
            ParallelBlock.Create(Array.Empty<Step>()),
            ConsistentBlock.Create(null, Failing("d", times: 0)));

        // Three dialogs come up because a fails once and c fails twice; d belongs to a later block
        // and must wait for them all.
        for (var dialog = 0; dialog < 3; dialog++)
        {
            Assert.DoesNotContain("d", _trace);
            _game.Click("Try again");
        }

        _game.RunFrames(2);
        Assert.Equal(["a", "b", "c", "a", "c", "c", "d", "done"], _trace);
        Assert.False(_game.Shows("Try again"));
    }

    [Fact]
    public void A_retry_is_offered_again_when_its_dialog_was_in_use_or_was_closed_from_outside()
    {
        UI.ShowDialog(UIDialogScreenId.MetaServerError, new UIDialogParameters(() => _trace.Add("other")));
        Start(OperationBlock.Of(Failing("a", times: 1)));
        _game.Click("Try again");
        _game.RunFrames();

        UI.CloseAllDialog();
        _game.Click("Try again");
        _game.RunFrames(2);

        Assert.Equal(["a", "other", "a", "done"], _trace);
    }

    private void Start(params OperationBlock[] blocks) =>
        _game.Resolve<TaskManager>().Start(() => _trace.Add("done"), blocks);

    /// <summary>
    /// Each call captures its own counter, which lives on between runs: with times 2 the step
    /// reports false, false, then true.
    /// </summary>
    private Step Failing(string name, int times) => complete =>
    {
        _trace.Add(name);
        complete(times-- <= 0);
    };
}
