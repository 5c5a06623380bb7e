namespace Zeltor.Tutorial;

/// <summary>
/// Keeps the guide's words out of sight while its bubble pops in, out or between two sentences at a size where they
/// would read below <see cref="TutorialGuidancePlacer.SmallestTextSize"/>. At rest the placer keeps them legible, so a
/// bubble at its full size always shows them.
/// </summary>
public sealed class GuideWordsFloor : Component
{
    // A bubble this close to its full size has finished its pop; its words show whatever rounding says.
    private const float FullShare = 0.999f;

    public required Label Words { get; init; }

    /// <summary>What shows or hides the words, on their node.</summary>
    public required OpacityGroup WordsGroup { get; init; }

    /// <summary>The bubble that pops, and its scale at rest.</summary>
    public required Node Bubble { get; init; }

    public required Vector2 BubbleRest { get; init; }

    /// <summary>The whole guide, which the placer scales down into a smaller room.</summary>
    public required Node Guide { get; init; }

    /// <summary>The words' size on screen, in UI units, at the bubble's present scale.</summary>
    public float ShownTextSize => Words.FontSize * Guide.LocalScale.X * Share;

    private float Share => Bubble.LocalScale.X / BubbleRest.X;

    protected override void OnLateUpdate() => WordsGroup.Alpha =
        Share >= FullShare || ShownTextSize >= TutorialGuidancePlacer.SmallestTextSize ? 1 : 0;
}
