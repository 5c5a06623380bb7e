/*
 * Checks that a chain of launch handlers runs in order and halts at a callback link until it is
 * resumed.
 */
namespace Zeltor.Game.Tests.Client.Menu;

public sealed class MenuLaunchHandlerTests
{
    [Fact]
    public void An_action_link_passes_on_at_once_and_a_waiting_link_only_once_called_back()
    {
        var seen = new List<string>();
        Action? resume = null;
        var first = MenuActionLaunchHandler.Create(() => seen.Add("action"));
        // SetNext returns the link it was given, so the calls build the chain forwards, and first
        // must be kept as its head.
        first
            .SetNext(MenuCallbackActionLaunchHandler.Create(next => resume = next))
            .SetNext(MenuActionLaunchHandler.Create(() => seen.Add("last")));

        first.Handle(MainMenuLaunchRequest.Create());
        Assert.Equal(["action"], seen);

        resume!();
        Assert.Equal(["action", "last"], seen);
    }
}
