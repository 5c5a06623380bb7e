/*
 * Builds a hidden box of drifting, spinning plankton on its own sorting layer and hands its node
 * to StaticBackground, with every mote's look derived from its index alone.
 */
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>The plankton that drifts between the menu's water and its screens.</summary>
public static class MenuBackgroundLayout
{
    private const int PlanktonCount = 22;

    private static readonly string[] Kinds =
        ["orb_mint", "diatom", "orb_sky", "orb_amber", "rod", "orb_violet", "star", "orb_rose"];

    public static void Build(Node root)
    {
        var plankton = Box(Enumerable.Range(0, PlanktonCount).Select(Plankton))
            .And(new DriftingMotes { Speed = 7 }).Entering(startScale: 1).Hidden();
        root.OnScreen(SortOrder.MenuParticles).With(plankton);
        root.Add(new StaticBackground { MenuParticles = plankton.Node });
    }

    // The larger ones are brighter and so seem nearer.
    private static Image Plankton(int index)
    {
        // Indices 0 to 4 give 0, 0.75, 0.25, 1 and 0.5, then repeat. Index 1 is thus 37.5 in size.
        // The float divisor keeps the fractions.
        var nearness = index * 3 % 5 / 4f;
        return Icon(new Sprite($"food/{Kinds[index % Kinds.Length]}"), Scalar.Lerp(18, 44, nearness))
            .Colored(Color.White.WithAlpha(Scalar.Lerp(0.25f, 0.6f, nearness)))
            .Spinning(index % 2 == 0 ? 10 : -14);
    }
}
