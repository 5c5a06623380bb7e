/*
 * Wraps a getter and a setter in a ValueTween, or makes an empty Sequence, and hands it to the
 * runner of the owner's engine. The start value is read when the tween begins, after any delay,
 * not at the call. Tweens of the same value don't cancel each other: within a pass, the one
 * started later writes last.
 */
using Zuzared.Engine.Scenes;

namespace Zuzared.Engine.Animation;

/// <summary>Starts tweens. Each belongs to the node or component it is called on.</summary>
public static class Tweens
{
    public static Tween TweenMove(this Node node, Vector2 to, float seconds) =>
        node.TweenVector(() => node.Position, value => node.Position = value, to, seconds);

    public static Tween TweenLocalMove(this Node node, Vector2 to, float seconds) =>
        node.TweenVector(() => node.LocalPosition, value => node.LocalPosition = value, to, seconds);

    public static Tween TweenScale(this Node node, float to, float seconds) =>
        node.TweenScale(new Vector2(to), seconds);

    public static Tween TweenScale(this Node node, Vector2 to, float seconds) =>
        node.TweenVector(() => node.LocalScale, value => node.LocalScale = value, to, seconds);

    /// <summary>
    /// The angle is blended as a plain number: from 350 to 10 it runs down through 180, not the
    /// short way up.
    /// </summary>
    public static Tween TweenRotation(this Node node, float to, float seconds) =>
        node.Engine.Tweens.Play(new ValueTween<float>(
            node, () => node.LocalRotation, value => node.LocalRotation = value, Scalar.LerpUnclamped, to, seconds));

    public static Tween TweenVector(
        this Node node, Func<Vector2> read, Action<Vector2> write, Vector2 to, float seconds) =>
        node.Engine.Tweens.Play(new ValueTween<Vector2>(node, read, write, Vector2.Lerp, to, seconds));

    public static Tween TweenFade<T>(this T target, float to, float seconds)
        where T : Component, IFadeable =>
        target.TweenFloat(() => target.Alpha, value => target.Alpha = value, to, seconds);

    /// <summary>
    /// Unclamped blending lets an ease such as OutBack carry the value past its target before it
    /// settles.
    /// </summary>
    public static Tween TweenFloat(
        this Component owner, Func<float> read, Action<float> write, float to, float seconds) =>
        owner.Engine.Tweens.Play(new ValueTween<float>(owner, read, write, Scalar.LerpUnclamped, to, seconds));

    public static Tween TweenColor(
        this Component owner, Func<Color> read, Action<Color> write, Color to, float seconds) =>
        owner.Engine.Tweens.Play(new ValueTween<Color>(owner, read, write, Color.Lerp, to, seconds));

    /// <summary>
    /// Fill it before the next tween pass: an empty sequence lasts zero seconds and completes on
    /// its first step.
    /// </summary>
    public static Sequence Sequence(this Component owner) => owner.Engine.Tweens.Play(new Sequence(owner));

    public static Sequence Sequence(this Node owner) => owner.Engine.Tweens.Play(new Sequence(owner));
}
