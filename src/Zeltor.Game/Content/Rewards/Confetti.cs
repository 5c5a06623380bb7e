/*
 * Builds a layer of small tinted icons inside an opacity group and hands that group to a
 * SpriteBurst, together with its spread, drift, tumble and timing.
 */
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>The shower of scraps and stars that goes with a victory or a promotion.</summary>
public static class Confetti
{
    private static readonly Color[] Festive = [Theme.Gold, Theme.Mint, Theme.Catalyst, Theme.Sky, Theme.DangerText];

    public static SpriteBurst Burst(int count, bool playsOnEnable = true)
    {
        // The index alone decides the look, so a given count always has the same mix: index 4
        // gives a star of size 28 in DangerText.
        var scraps = Enumerable.Range(0, count).Select(i =>
            Icon(new Sprite(i % 4 == 0 ? "particles/star" : "particles/confetti"), 22 + (i % 3 * 6))
                .Colored(Festive[i % Festive.Length]));
        return Box(scraps).Group(out var group).Node.Add(new SpriteBurst
        {
            Group = group,
            Reach = new Vector2(640, 340),
            Drift = new Vector2(0, -420),
            Tumble = 720,
            Seconds = 3.2f,
            PlaysOnEnable = playsOnEnable,
        });
    }
}
