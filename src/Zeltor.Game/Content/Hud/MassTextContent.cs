/*
 * Describes the floating text as a template, with a glow behind a label, and the colours and
 * timings that drive it. Settings carries the template along, so whoever holds the settings can
 * create the texts.
 */
using Zeltor.Match.View;

namespace Zeltor.Content;

/// <summary>The numbers that float over the player's bodies.</summary>
public static class MassTextContent
{
    private static readonly Template<ImpactBodyText> Text = new(nameof(ImpactBodyText), root =>
    {
        // Glow and label share this group, so one opacity fades both. The label's order of 1 is
        // set explicitly, while the glow keeps the default.
        var group = root.Add(new RenderGroup { SortingOrder = WorldOrder.Effects + 10 });
        return root.Add(new ImpactBodyText
        {
            CanvasGroup = group,
            GlowImage = root.Add(new SpriteRenderer
            {
                Sprite = new Sprite("particles/glow"),
                Size = new Vector2(3f, 2.2f),
                Alpha = 0.35f,
                Group = group,
            }),
            TextLabel = root.Add(
                new WorldLabel { FontSize = 1.1f, OutlineColor = Theme.Ink, Group = group, SortingOrder = 1 }),
        });
    });

    /// <summary>
    /// The scaling takes 0.18, longer than the fade-in's 0.08, and runs from half size to full
    /// size.
    /// </summary>
    public static ImpactBodyTextSettings Settings() => new()
    {
        ImpactTextPrefab = Text,
        GetColor = Theme.Gold,
        SubColor = Theme.DangerText,
        FoodColor = Theme.Mint,
        FadeInTime = 0.08f,
        LifeTime = 0.35f,
        FadeOutTime = 0.2f,
        ScaleInTime = 0.18f,
        StartScale = 0.5f,
        EndScale = 1f,
    };
}
