/*
 * Builds a fixed stick that always shows its ring and a floating one whose ring starts hidden.
 * Both go through Build, which nests the knob in the ring and lays a blocker under them to catch
 * pointers. Both then add a steering hint and the component that drives the parts.
 */
using Zeltor.Match.View;
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>The two on-screen sticks.</summary>
public static class JoystickTemplates
{
    private const float BaseSize = 184;
    private const float KnobSize = 84;
    private const float HandleLimit = 0.62f;

    /// <summary>A thumb or a mouse that misses the ring by this much still grabs the stick.</summary>
    private const float Slack = 56;

    public static Template<FixedJoystick> Fixed { get; } = new(nameof(FixedJoystick), root =>
    {
        // The root is 184 + 2 * 56 = 296 across, so the blocker reaches beyond the ring by the
        // slack.
        Build(root, out var background, out var handle).Size(BaseSize + (2 * Slack)).At(Anchor.BottomLeft);
        // The hint gets an empty box here, because the stick's own ring is already visible.
        HintLayout.Steering(root, Box().Size(BaseSize), Knob(), handle.Node);
        return root.Add(new FixedJoystick { Background = background, Handle = handle, HandleLimit = HandleLimit });
    });

    public static Template<FloatingJoystick> Floating { get; } = new(nameof(FloatingJoystick), root =>
    {
        Build(root, out var background, out var handle);
        background.Hidden();
        // The real ring is hidden, so the hint brings a ring of its own, set in from the corner by
        // the same slack as the fixed stick's.
        HintLayout.Steering(root, Ring().At(Anchor.BottomLeft, Slack, Slack), Knob(), handle.Node);
        return root.Add(new FloatingJoystick { Background = background, Handle = handle, HandleLimit = HandleLimit });
    });

    private static UIRect Build(Node root, out UIRect background, out UIRect handle)
    {
        // The knob comes first, since the ring takes it as a child and so carries it along when
        // moved.
        handle = Knob().Named("Knob").Node.Rect();
        background = Ring().Named("Stick").With(handle).Node.Rect();
        return root.Rect().Group(out _).With(Blocker(), background);
    }

    private static Image Ring() => Icon(new Sprite("hud/stick_base"), BaseSize);

    private static Image Knob() => Icon(new Sprite("hud/stick_knob"), KnobSize);
}
