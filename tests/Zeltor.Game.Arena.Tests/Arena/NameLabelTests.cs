/*
 * Checks which of a player's bodies show the name, by building a tight cluster and one distant
 * piece and looking at the labels' alpha in three window shapes.
 */
using Zeltor.Match.Core;
using Zeltor.Match.View;
using Zeltor.Testing;

namespace Zeltor.Game.Tests.Match.Arena;

public sealed class NameLabelTests
{
    [Fact]
    public void Of_a_close_cluster_of_pieces_only_the_largest_shows_the_name_and_a_piece_apart_keeps_its_own()
    {
        using var game = GameDriver.LaunchToMenu();
        game.EnterMatch();
        var player = game.LocalPlayer;
        var largest = player.Place(Vector2.Zero, mass: 60f);
        var factory = game.Resolve<BodyFactory>();
        // Steps of 0.9 radians take seven pieces almost exactly once round the circle, since 7 *
        // 0.9 = 6.3, at a distance of 4.5 from the largest.
        for (var i = 0; i < 7; i++)
        {
            var around = new Vector2(MathF.Cos(i * 0.9f), MathF.Sin(i * 0.9f)) * 4.5f;
            factory.CreateNewBody(player, around, MathGeometry.CircleSizeFromArea(20f));
        }

        var apart = factory.CreateNewBody(player, new Vector2(30f, 0f), MathGeometry.CircleSizeFromArea(20f));
        foreach (var (width, height) in new[] { (1280, 720), (1024, 768), (2560, 1080) })
        {
            game.Resize(width, height);
            game.RunFor(0.3f);
            game.Capture($"names-cluster-{width}x{height}");

            // Makes sure that no pieces have merged in the meantime, which would make the check on
            // names pass or fail for the wrong reason.
            Assert.Equal(9, player.PlayerBodyContainer.Bodies.Count);
            var named = player.PlayerBodyContainer.Bodies.Where(body =>
                body.SceneObject.FindInChildren<BodyUI>()!.PlayerNameTextLabel.Alpha > 0f);
            Assert.Equal([largest, apart], named);
        }
    }
}
