using Zeltor.Tutorial;
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>
/// The guide of the tutorials: a friendly cell at one screen edge that talks through a speech bubble towards the
/// middle. It stands above the stick on the left and above the split button on the right, and its bubble grows
/// downwards from the guide's eyes as the sentence gets longer.
/// </summary>
public static class GuideLayout
{
    public const float GuideSize = 220;
    public const float BubbleWidth = 410;
    public const float TextSize = 22;

    /// <summary>How far above the middle of its edge the guide stands unless told otherwise.</summary>
    public const float Raise = 70;

    private const float EdgeInset = -18;
    private const float TailSize = 30;

    private static readonly Sprite Character = new("tutorial/guide");

    /// <summary>Speech as white as paper over the dark water, so that it reads as the guide's voice.</summary>
    private static readonly PanelStyle BubbleFace = new(Color.Rgb(0xFFFFFF), Color.Rgb(0xE3EEFF))
    {
        CornerRadius = 24,
        Lip = Color.Rgb(0x9DB4DA),
        LipHeight = 5,
    };

    private static readonly PanelStyle TailFace = Faces.Flat(Color.Rgb(0xF6FAFF), 4);

    /// <summary>A guide at the given edge, saying the text of <paramref name="key"/>, or nothing until told.</summary>
    public static GuideTip Build(SideTip side, string? key = null, float raise = Raise)
    {
        var isLeft = side == SideTip.Left;
        var edge = isLeft ? Anchor.Left : Anchor.Right;
        var corner = isLeft ? Anchor.TopLeft : Anchor.TopRight;
        var text = Text(key, TextSize).Colored(Theme.Ink).Named("GuideText").Left();
        var bubble = Plate(BubbleFace).Named("GuideBubble").AsColumn(0).Padding(26, 20, 26, 24).Width(BubbleWidth)
            .FitHeight().At(corner, GuideSize + EdgeInset - 8, 0).With(
                Box(Plate(TailFace).Ref(out var tail)).Floating().Size(TailSize).At(corner, -TailSize / 2.6f, 46),
                text);
        tail.Node.LocalRotation = 45;
        var guide = Box(Picture(Character).Named("Guide").Ref(out var picture)).Size(GuideSize).At(corner, EdgeInset, 0);
        if (!isLeft)
        {
            // The art faces right, towards the middle from the left edge; the right edge needs it turned round.
            picture.Node.LocalScale = new Vector2(-1, 1);
        }

        var root = Box(
                Glow(Theme.Sky.WithAlpha(0.22f), GuideSize * 1.5f).At(corner, EdgeInset - (GuideSize / 4), -GuideSize / 4),
                guide,
                bubble)
            .Named(isLeft ? "LeftGuide" : "RightGuide")
            .Size(GuideSize + BubbleWidth, GuideSize)
            .At(edge, Theme.Margin, raise);
        return new GuideTip(root, picture, bubble, text);
    }
}
