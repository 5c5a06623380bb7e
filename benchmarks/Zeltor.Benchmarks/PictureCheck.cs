using System.Globalization;
using System.Reflection;
using Zuzared.Engine.Drawing;

namespace Zeltor.Benchmarks;

/// <summary>
/// Compares the picture of a benchmark's anchor, the yardstick it measures against, with the picture that the anchor
/// stands for, so that an anchor which draws less, or nothing, cannot pass for a fast one. Both pictures are kept in
/// artifacts/benchmarks to be looked at.
/// </summary>
internal static class PictureCheck
{
    // Drawn from the same images and glyphs, the two differ only where rounding moves an edge by a level or two.
    private const int Levels = 8;
    private const double MostDifferingShare = 0.005;

    // The crowd covers most of the window; a scene that shows hardly anything measures nothing either.
    private const double LeastDrawnShare = 0.2;

    private static readonly string Folder = Path.Combine(
        typeof(PictureCheck).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(attribute => attribute.Key == "ArtifactsFolder").Value!,
        "benchmarks");

    /// <summary>Saves both pictures and tells what share of the pixels differ.</summary>
    /// <param name="name">The benchmark's name, which the pictures' files begin with.</param>
    /// <param name="anchor">What the anchor drew.</param>
    /// <param name="scene">What the engine drew of the same frame.</param>
    /// <exception cref="BenchmarkFailure">The pictures differ, or the scene shows next to nothing.</exception>
    public static double Match(string name, PixelImage anchor, PixelImage scene)
    {
        var (anchorPath, scenePath) = (PathOf(name, "anchor"), PathOf(name, "scene"));
        anchor.SavePng(anchorPath);
        scene.SavePng(scenePath);
        if ((anchor.Width, anchor.Height) != (scene.Width, scene.Height))
        {
            throw new BenchmarkFailure(
                $"The {name} benchmark's anchor drew {anchor.Width} x {anchor.Height} pixels, its scene "
                + $"{scene.Width} x {scene.Height}.");
        }

        var (differing, drawn) = Count(anchor.Pixels, scene.Pixels);
        var pixels = (double)(scene.Width * scene.Height);
        if (drawn / pixels < LeastDrawnShare)
        {
            throw new BenchmarkFailure(
                $"The {name} benchmark's scene shows next to nothing: {Percent(drawn / pixels)} of its pixels are "
                + $"drawn, where the crowd covers more than {Percent(LeastDrawnShare)}. See {scenePath}.");
        }

        if (differing / pixels > MostDifferingShare)
        {
            throw new BenchmarkFailure(
                $"The {name} benchmark's anchor draws another picture than its scene: {Percent(differing / pixels)} "
                + $"of the pixels differ by more than {Levels} levels, where {Percent(MostDifferingShare)} may. "
                + $"Compare {anchorPath} with {scenePath}.");
        }

        return differing / pixels;
    }

    private static string Percent(double share) => share.ToString("0.##%", CultureInfo.InvariantCulture);

    private static string PathOf(string name, string side) => Path.Combine(Folder, $"{name}-{side}.png");

    // Drawn is whatever is not the black that both clear to.
    private static (int Differing, int Drawn) Count(ReadOnlySpan<byte> anchor, ReadOnlySpan<byte> scene)
    {
        var (differing, drawn) = (0, 0);
        for (var i = 0; i < scene.Length; i += 4)
        {
            var (difference, brightness) = (0, 0);
            for (var channel = i; channel < i + 3; channel++)
            {
                difference = Math.Max(difference, Math.Abs(anchor[channel] - scene[channel]));
                brightness = Math.Max(brightness, (int)scene[channel]);
            }

            differing += difference > Levels ? 1 : 0;
            drawn += brightness > Levels ? 1 : 0;
        }

        return (differing, drawn);
    }
}
