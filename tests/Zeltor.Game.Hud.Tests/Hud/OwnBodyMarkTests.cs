/*
 * Splits the player's body with real key input and checks that both pieces show the mark while a
 * bot with the same avatar does not, then that the piece left after the merge still shows it.
 */
using Zeltor.Content;
using Zeltor.Match.Core;
using Zeltor.Match.View;
using Zeltor.Testing;
using Zuzared.Engine.Platform;

namespace Zeltor.Game.Tests.Match.Hud;

public sealed class OwnBodyMarkTests : HudTest
{
    [Fact]
    public void Every_piece_of_the_player_wears_the_mark_and_a_bot_in_the_same_skin_does_not()
    {
        EnterAs("skin_oracle");
        Game.LocalPlayer.Place(Vector2.Zero, mass: 60f);
        var twin = Game.AddEnemy(new Vector2(-13, 1), mass: 30f, Game.LocalPlayer.UserData.AvatarId);
        Game.RunFor(AbilityContent.StartShield.Duration);
        Game.Hold(Key.D, 0.1f);
        Game.Press(Key.Space);
        Game.RunFor(1.5f);
        var pieces = Game.LocalPlayer.PlayerBodyContainer.Bodies;
        Assert.Equal(2, pieces.Count);
        Assert.All(pieces, piece => Assert.True(IsMarked(piece)));
        Assert.False(IsMarked(twin.PlayerBodyContainer.Bodies[0]));

        foreach (var (width, height) in new[] { (1280, 720), (1024, 768), (2560, 1080) })
        {
            Game.Resize(width, height);
            Game.RunFrames(4);
            Game.Capture($"own-mark-{width}x{height}");
        }

        // The wait reads the list fetched before the merge, so it relies on Bodies being live
        // rather than a snapshot.
        Game.RunUntil(() => pieces.Count == 1, withinSeconds: 30f);
        Assert.True(IsMarked(pieces[0]));
    }

    /// <summary>
    /// A body without the component yields null, which fails the pattern, so a missing mark and a
    /// hidden one both count as unmarked.
    /// </summary>
    private static bool IsMarked(IPlayerBody body) =>
        body.SceneObject.FindInChildren<OwnBodyMark>() is { Node.IsActive: true, Ring.Node.IsActive: true };
}
