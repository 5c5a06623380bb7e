/*
 * Checks that the camera zooms out far enough for very large bodies, in windows of three shapes,
 * by placing the local player at a given mass and measuring the view once it has had time to
 * settle.
 */
using Zeltor.Testing;

namespace Zeltor.Game.Tests.Match.Arena;

public sealed class CameraTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.LaunchToMenu();

    public CameraTests() => _game.EnterMatch();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(900f)]
    [InlineData(3000f)]
    [InlineData(8000f)]
    public void A_large_player_sees_a_margin_around_itself_as_wide_as_its_own_radius(float mass)
    {
        var body = _game.LocalPlayer.Place(Vector2.Zero, mass);
        foreach (var (width, height) in new[] { (1280, 720), (1024, 768), (2560, 1080) })
        {
            _game.Resize(width, height);
            _game.RunFor(6f);
            _game.Capture($"camera-{mass}-{width}x{height}");

            // OrthographicSize is half the view's height. The body's radius plus a margin of one
            // more radius makes two, so a body of radius 20 needs a half height of at least 40.
            var halfHeight = _game.Engine.Renderer.MainCamera!.OrthographicSize;
            Assert.True(halfHeight >= 2f * body.Radius, $"A body {body.Size} wide in a view {2f * halfHeight} high.");
        }
    }
}
