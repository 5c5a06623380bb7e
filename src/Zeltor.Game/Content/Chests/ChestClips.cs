/*
 * Builds chest animations as code-made clips whose tracks write straight to the scale, rotation
 * and alpha of captured nodes. Openings makes one template for each chest type with looks, and
 * each template runs Opening to create the pictures, the clip and its animator. Opening derives
 * its times from ShakeStart and the rarity, so a longer shake pushes back the burst and the events
 * that follow it. Ready is separate: it returns an animator that the caller must add to a node
 * itself.
 */
using Zeltor.LootBox;
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>
/// The clips of chests: the opening that the reward popup plays, and the bounce of a chest that is ready. A rarer
/// chest shakes longer and opens among more light.
/// </summary>
public static class ChestClips
{
    public const float OpeningSize = 300;

    // Seconds into the opening.
    private const float ArrivalEnd = 0.35f;
    /// <summary>
    /// Equals ArrivalEnd + 0.1, the moment when the closed chest's scale settles at 1, so the shake
    /// starts on a chest of steady size. Move the two together.
    /// </summary>
    private const float ShakeStart = 0.45f;
    /// <summary>
    /// Length of one loop. The bounce itself is over at 0.66 seconds and the chest rests for the
    /// remainder, so keep this above 0.66 or the keys fall out of order.
    /// </summary>
    private const float ReadyPeriod = 1.4f;

    /// <summary>The opening of each kind of chest that has looks.</summary>
    public static IReadOnlyList<LootBoxRewardAnimationInfo> Openings(LootBoxUiDataContainer looks) =>
    [
        .. Enum.GetValues<LootBoxType>()
            .Select(looks.GetLootBoxUiData)
            .OfType<LootBoxUiData>()
            .Select(look => new LootBoxRewardAnimationInfo(
                look.LootBoxType,
                new Template<LootBoxRewardAnimation>($"{look.LootBoxType}Opening", root => Opening(root, look)))),
    ];

    /// <summary>
    /// Lets a chest bob and its ring pulse while the animator's parameter is true, and settles them when it is false.
    /// </summary>
    public static Animator Ready(Node chest, Graphic ring, string parameter)
    {
        // Writes the same two values as the bounce. Without these tracks a chest that stops being
        // ready would keep the scale and ring alpha of the moment it was interrupted.
        var idle = new AnimationClip("Idle")
            .Track(Curve.Constant(1), scale => chest.LocalScale = new Vector2(scale))
            .Track(Curve.Constant(0), alpha => ring.Alpha = alpha);
        // Both tracks end at ReadyPeriod with the values they began with, scale 1 and alpha 0.25,
        // so the loop repeats without a jump.
        var bounce = new AnimationClip("Ready") { Loops = true }
            .Track(
                Curve.Smooth((0, 1), (0.18f, 1.1f), (0.34f, 0.96f), (0.5f, 1.03f), (0.66f, 1), (ReadyPeriod, 1)),
                scale => chest.LocalScale = new Vector2(scale))
            .Track(
                Curve.Smooth((0, 0.25f), (ReadyPeriod / 2, 0.9f), (ReadyPeriod, 0.25f)),
                alpha => ring.Alpha = alpha);
        return new Animator { UsesRealTime = true }.Add(idle, parameter, false).Add(bounce, parameter, true);
    }

    /// <summary>
    /// Depends on the numeric order of the enum: values 0 and 1 both give 0, 2 gives 1 and 5 gives
    /// 4. Reordering the enum changes shake, spin and confetti.
    /// </summary>
    private static int Rarity(LootBoxType type) => Math.Max(0, (int)type - 1);

    private static LootBoxRewardAnimation Opening(Node root, LootBoxUiData look)
    {
        var rarity = Rarity(look.LootBoxType);
        // Each step of rarity adds 0.1 seconds. Rarity 0 stops shaking at 0.85 and bursts at 0.9;
        // rarity 4 stops at 1.25 and bursts at 1.3.
        var shakeEnd = ShakeStart + 0.4f + (0.1f * rarity);
        var burst = shakeEnd + 0.05f;
        var color = look.Color;
        root.With(
            Icon(new Sprite("particles/rays"), 560).Colored(color.WithAlpha(0.28f)).Spinning(12).Ref(out var rays),
            Icon(new Sprite("particles/rays"), 420).Colored(color.WithAlpha(0.2f)).Spinning(-18 - (4 * rarity))
                .Ref(out var innerRays),
            Glow(color.WithAlpha(0.55f), 420).Ref(out var glow),
            Plate(Faces.Flat(Color.Clear, PanelStyle.Round) with { Rim = color, RimWidth = 5 }).Size(220)
                .Ref(out var ring),
            Picture(look.LootBoxSprite).Size(OpeningSize).Named("Closed").Ref(out var closed),
            Picture(look.OpenLootBoxSprite).Size(OpeningSize).Named("Open").Ref(out var open),
            Confetti.Burst(count: 24 + (12 * rarity), playsOnEnable: false).Ref(out var confetti));
        root.Rect().Size(OpeningSize);
        // Created before the clip because the clip's events refer to its methods.
        var animation = root.Add(new LootBoxRewardAnimation());
        // Two keys at the same time make a step: the ring jumps from 0 to 0.8 at the burst instead
        // of fading in. The factors 0.55, 0.28 and 0.2 repeat the opacities given to the glow and
        // the rays above, so change both places together. The header event follows the burst by
        // 0.15 seconds and the rewards event by 0.4.
        var clip = new AnimationClip("Opening")
            .Track(Curve.Linear((0, 0), (ArrivalEnd, 1)), alpha => closed.Alpha = alpha)
            .Track(
                Curve.Smooth((0, 0.3f), (ArrivalEnd, 1.08f), (ArrivalEnd + 0.1f, 1)),
                scale => closed.Node.LocalScale = new Vector2(scale))
            .Track(Shake(shakeEnd, 5 + (2 * rarity)), degrees => closed.Node.LocalRotation = degrees)
            .Track(
                Curve.Linear((0, 0), (burst, 0), (burst, 1)),
                alpha => (closed.Alpha, open.Alpha) = (1 - alpha, alpha))
            .Track(
                Curve.Smooth((burst, 0.8f), (burst + 0.15f, 1.15f), (burst + 0.35f, 1)),
                scale => open.Node.LocalScale = new Vector2(scale))
            .Track(Curve.Smooth((0, 0), (burst, 0.2f), (burst + 0.2f, 1)), alpha => glow.Alpha = alpha * 0.55f)
            .Track(
                Curve.Linear((0, 0), (burst, 0), (burst + 0.3f, 1)),
                alpha => (rays.Alpha, innerRays.Alpha) = (alpha * 0.28f, alpha * 0.2f))
            .Track(Curve.Linear((burst, 1), (burst + 0.6f, 3)), scale => ring.Node.LocalScale = new Vector2(scale))
            .Track(Curve.Linear((0, 0), (burst, 0), (burst, 0.8f), (burst + 0.6f, 0)), alpha => ring.Alpha = alpha)
            .Event(burst, animation.PlayMainSound)
            .Event(burst, confetti.Play)
            .Event(burst + 0.15f, animation.TriggerTimeToShowHeaderEvent)
            .Event(burst + 0.4f, animation.TriggerTimeToShowRewardsEvent);
        root.Add(new Animator { UsesRealTime = true }.Add(clip));
        return animation;
    }

    // Back and forth, wider towards the end.
    private static Curve Shake(float end, float degrees)
    {
        const int Swings = 6;
        // One key for each swing, plus a resting key at either end.
        var keys = new (float, float)[Swings + 2];
        keys[0] = (ShakeStart, 0);
        for (var i = 1; i <= Swings; i++)
        {
            var side = i % 2 == 0 ? -1 : 1;
            // Dividing by Swings + 1 leaves a last interval for the return to zero, so the final
            // swing never shares its time with the end key.
            var time = ShakeStart + ((end - ShakeStart) * i / (Swings + 1));
            // Odd swings go positive, even ones negative. With 5 degrees the first swing reaches
            // about 2.9 and the sixth -5.
            keys[i] = (time, side * degrees * (0.5f + (0.5f * i / Swings)));
        }

        // Brings the chest upright again just before the burst, which comes 0.05 seconds later.
        keys[^1] = (end, 0);
        return Curve.Smooth(keys);
    }
}
