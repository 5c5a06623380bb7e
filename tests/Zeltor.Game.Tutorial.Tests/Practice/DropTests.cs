/*
 * Checks the touch timer of the practice's drop by moving two bodies on and off it in an arena.
 * The count of touching bodies, the progress bar and the DropOpened event together show that touch
 * is shared between bodies and that progress is lost once none remains.
 */
using Zeltor.Tutorial;
using Zuzared.Engine;
using Zuzared.Engine.Drawing;

namespace Zeltor.Game.Tests.Tutorial.Practice;

public sealed class DropTests : IDisposable
{
    private readonly PracticeArena _arena = new();

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void The_drop_opens_after_two_seconds_of_touch_by_any_body_and_starts_afresh_once_all_have_left()
    {
        var drop = _arena.Engine.Spawn(_arena.Settings.TutorialPrefabSettings.TutorialDropEntity);
        var first = _arena.AddPlayer(10f, x: 20f).Body();
        var second = _arena.AddPlayer(10f, x: -20f).Body();
        var opened = 0;
        _arena.Get<TutorialDropOpener>().DropOpened += () => opened++;
        _arena.Game.RunFor(0.2f);

        first.SetPosition(Vector2.Zero);
        second.SetPosition(new Vector2(0.5f, 0f));
        _arena.Game.RunFor(1f);
        Assert.Equal(2, drop.HandsCount);
        first.SetPosition(new Vector2(20f, 0f));
        _arena.Game.RunFor(0.5f);
        Assert.Equal(1, drop.HandsCount);
        Assert.True(Bar(drop).Node.IsActive);

        second.SetPosition(new Vector2(-20f, 0f));
        _arena.Game.RunFor(0.2f);
        Assert.Equal(0, drop.HandsCount);
        Assert.False(Bar(drop).Node.IsActive);

        first.SetPosition(Vector2.Zero);
        // The earlier touch lasted 1.5 seconds, so kept progress would have opened the drop after
        // another 0.5. It is still closed at 1.8 seconds and open by 2.2.
        _arena.Game.RunFor(1.8f);
        Assert.Equal(0, opened);
        _arena.Game.RunFor(0.4f);
        Assert.Equal(1, opened);
        Assert.True(drop.Node.IsDestroyed);
    }

    private static CircleRenderer Bar(TutorialDropEntity drop) => drop.Node.FindInChildren<CircleRenderer>()!;
}
