/*
 * Checks that, in a game launched in development mode, AddDebugAvatarShards calls back when it is
 * done, leaves the current avatar, skin_drifter, with 20 shards and leaves no HoldOnScreen
 * running.
 */
using Zeltor.Meta;
using Zeltor.Testing;
using Zeltor.UI;

namespace Zeltor.Game.Tests.Meta;

public sealed class AvatarShardGrantTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.LaunchToMenu(new DriverOptions { IsDevelopment = true });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_developer_can_give_the_current_avatar_every_shard_of_its_gold_form()
    {
        var service = _game.Resolve<AvatarUpgradeService>();

        _game.Await<bool>(done => service.AddDebugAvatarShards(() => done(true)));

        Assert.Equal(20, _game.Avatar("skin_drifter").CurrentShardsCount);
        Assert.Null(_game.FindRunning<HoldOnScreen>());
    }
}
