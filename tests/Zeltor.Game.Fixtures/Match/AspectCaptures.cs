using Zeltor.Testing;

namespace Zeltor.Game.Tests.Match.Screens;

public static class AspectCaptures
{
    private static readonly (string Name, int Width, int Height)[] Windows =
        [("4x3", 1024, 768), ("21x9", 2560, 1080), ("16x9", 1280, 720)];

    /// <summary>Saves a picture in each shape of window, in none of which a text may be cut off.</summary>
    public static void CaptureAtEveryAspect(this GameDriver game, string name)
    {
        foreach (var (aspect, width, height) in Windows)
        {
            game.Resize(width, height);
            game.RunFrames(4);
            game.Capture($"{name}-{aspect}");
            Assert.DoesNotContain(game.Engine.UI.VisibleLabels(), label => label.Overflows);
        }
    }
}
