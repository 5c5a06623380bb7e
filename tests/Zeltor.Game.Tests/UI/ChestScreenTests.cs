/*
 * Walks through opening a held gold chest in a launched game and captures the screen before and
 * during the reward. It asserts nothing, so it fails only when a step throws.
 */
using Zeltor.Contracts;
using Zeltor.Game.Tests.Match.Screens;
using Zeltor.Game.Tests.Meta;
using Zeltor.LootBox;
using Zeltor.Testing;
using Zeltor.UI;

namespace Zeltor.Game.Tests.UI;

public sealed class ChestScreenTests : IDisposable
{
    private readonly UnreliableLink _link = new();
    private readonly GameDriver _game;

    public ChestScreenTests() => _game = GameDriver.LaunchToMenu(_link.Options);

    private LootBoxesScreen Screen => _game.FindRunning<LootBoxesScreen>()!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Sketch()
    {
        _game.RestartWith(account => account.SetBalance(materia: 100, catalyst: 20).HoldChest(LootBoxType.Gold));
        _game.Click("Chests");
        _game.RunFor(0.5f);
        _game.CaptureAtEveryAspect("chests-sketch");
        _game.Click("Open now");
        // The first capture comes 1.2 seconds after the click and the second at 3.2 seconds.
        _game.RunFor(1.2f);
        _game.Capture("chests-reward-mid");
        _game.RunFor(2f);
        _game.Capture("chests-reward-end");
    }
}
