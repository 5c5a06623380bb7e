/*
 * Assembles what is seen of a player's body and supplies the colours and curve that its parts use.
 * Dress receives two nodes: what belongs to the picture goes on drawn, and what must not follow
 * the picture's own movement goes on root. It then gathers the parts in one BodyView. BuildLabel
 * makes the name, stamina bar and effect cells under one RenderGroup, and BuildMark makes the ring
 * and arrow of the own-body mark.
 */
using Zeltor.Match.View;
using Zeltor.Meta;

namespace Zeltor.Content;

/// <summary>How a body is dressed: its skin, its name, its stamina bar and its wobble.</summary>
public static class BodyLooks
{
    private static readonly Vector2 BarSize = new(3.4f, 0.36f);

    /// <summary>
    /// The curve swings to 11 at 0.12, to -11 at 0.36 and back to 0 at 0.48. It starts and ends at
    /// zero, so a finished wobble leaves no offset behind.
    /// </summary>
    public static PlayerBodyAnimationSettings Animation() => new()
    {
        MassEqualityAnimationCurve = Curve.Smooth((0f, 0f), (0.12f, 11f), (0.36f, -11f), (0.48f, 0f)),
    };

    /// <summary>
    /// Holds two matching palettes, mint for default stamina and gold for modified, plus the danger
    /// colours of an attack. BuildLabel also fills the bar with Theme.Mint, so change both together
    /// or the bar will start in a colour that differs from its default gradient.
    /// </summary>
    public static StaminaPanelSettings Stamina() => new()
    {
        DefaultStaminaStartGradientColor = Theme.Mint,
        DefaultStaminaEndGradientColor = Color.Rgb(0x19BFA6),
        DefaultStaminaGlowColor = Theme.Mint.WithAlpha(0.7f),
        ModifiedStaminaStartGradientColor = Theme.Gold,
        ModifiedStaminaEndGradientColor = Color.Rgb(0xFF9F1C),
        ModifiedStaminaGlowColor = Theme.Gold.WithAlpha(0.7f),
        UnderAttackAnimationTime = 0.25f,
        UnderAttackColor = Theme.Danger,
        UnderAttackBarOuterColor = Theme.Danger.WithAlpha(0.6f),
        DefaultStaminaPlayerBodyColor = Theme.Mint,
        ModifiedStaminaPlayerBodyColor = Theme.Gold,
        DefaultStaminaVfxColors = new(Theme.Mint, Theme.Danger, Theme.Text),
        ModifiedStaminaVfxColors = new(Theme.Gold, Color.Rgb(0xFF9F1C), Theme.Gold),
    };

    /// <inheritdoc cref="BodyDresser"/>
    public static IBodyView Dress(Node root, Node drawn)
    {
        // BodyRenderer and BodySkin share this one sprite renderer, so a skin set through BodySkin
        // lands on the sprite that BodyRenderer handles.
        var sprite = drawn.Add(new SpriteRenderer { Size = new Vector2(SkinData.SpriteToBodyRatio) });
        drawn.Add(new BodyRenderer(sprite));
        return root.Add(new BodyView
        {
            BodySkin = drawn.Add(new BodySkin { SpriteRenderer = sprite }),
            Animation = drawn.Add(new PlayerBodyAnimation { IsEnabled = false }),
            Effects = root.Add(new BodyVfxPlayerClient(vfxContainer: drawn)),
            StaminaVfx = root.Add(new PlayerBodyStaminaVfxController()),
            MassTexts = root.Add(new BodyMassTexts { FoodOffset = 1f }),
            BodyUI = BuildLabel(root.AddChild("BodyUI")),
            Mark = BuildMark(root.AddChild("Mark"), drawn.AddChild("MarkRing")),
        });
    }

    // Just outside the skin's spikes and cilia, which reach to three quarters of the body's size.
    private static OwnBodyMark BuildMark(Node node, Node ring)
    {
        (node.IsActive, ring.IsActive) = (false, false);
        // The arrow hangs under the mark's node on the root, while the ring hangs under the drawn
        // body and so inherits its movement and scale. That is why two nodes have to be switched
        // off at the start.
        var arrow = node.AddChild("Arrow").Add(new SpriteRenderer
        {
            Sprite = new Sprite("hud/marker_you"),
            SortingOrder = WorldOrder.Effects,
        });
        return node.Add(new OwnBodyMark
        {
            Rim = ring.Add(Circle(Theme.Ink.WithAlpha(0.55f))),
            Ring = ring.Add(Circle(Theme.Mint)),
            Arrow = arrow,
            RingWidth = 0.16f,
            RimWidth = 0.42f,
            ArrowShare = 0.4f,
            ArrowSide = (1.2f, 2.2f),
            ArrowGap = 0.1f,
        });

        static CircleRenderer Circle(Color color) => new() { Style = CircleStyle.Ring, Radius = 0.8f, Color = color };
    }

    private static BodyUI BuildLabel(Node node)
    {
        // Name, bars and effect cells are all given this group, including cells built later from
        // the template, which captures it.
        var group = At(node, "Label", y: -0.56f).Add(new RenderGroup { SortingOrder = 1 });
        var panel = At(group.Node, "Stamina", y: -1.55f);
        // The panel starts hidden, though its renderers and component are already in place for
        // whoever activates it.
        panel.IsActive = false;
        // The backing is 0.2 larger than the bar both ways, 3.6 by 0.56, which leaves a dark edge
        // 0.1 wide around the fill. Both have the same sorting order, so that number does not
        // separate them; the backing is added first.
        panel.Add(Bar(BarSize + new Vector2(0.2f), Theme.Ink.WithAlpha(0.8f)));
        var fill = panel.Add(Bar(BarSize, Theme.Mint));
        return node.Add(new BodyUI
        {
            BodyUICanvasGroup = group,
            LocalNameColor = Theme.Mint,
            LocalNameOrder = WorldOrder.Effects,
            PlayerBodyStaminaPanel = panel.Add(new PlayerBodyStaminaPanel { Bar = fill }),
            EffectsCellParent = At(group.Node, "Effects", y: -2.3f),
            EffectCellTemplate = new Template<SpriteRenderer>("EffectCell", cell => cell.Add(new SpriteRenderer
            {
                Size = new Vector2(0.8f),
                Group = group,
                SortingOrder = WorldOrder.Effects,
            })),
            PlayerNameTextLabel = At(group.Node, "Name", y: -0.7f).Add(new WorldLabel
            {
                FontSize = 0.78f,
                Color = Theme.Text,
                OutlineColor = Theme.Ink,
                Group = group,
            }),
        });

        // Above all bodies, because the bar matters most while its attacker covers it.
        BoxRenderer Bar(Vector2 size, Color color) => new()
        {
            Size = size,
            CornerRadius = size.Y * 0.5f,
            Color = color,
            Group = group,
            SortingOrder = WorldOrder.Effects,
        };
    }

    /// <summary>
    /// Adds a child straight above or below its parent and returns the child, so offsets nest: the
    /// name's -0.7 counts from the label group, not from the body.
    /// </summary>
    private static Node At(Node parent, string name, float y) =>
        parent.AddChild(new Node(name) { LocalPosition = new Vector2(0f, y) });
}
