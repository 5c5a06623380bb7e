/*
 * Supplies the templates and motion settings of pick-ups. PickUp has AsItem make the networked,
 * touchable root with its picture, then sets the sprite on that picture. WeaponTemplates builds
 * bullets and traps on AsItem too, so a change to its layer, tag or size ratio reaches them as
 * well.
 */
using Zeltor.Match.Abilities;
using Zeltor.Match.View;

namespace Zeltor.Content;

/// <summary>How pick-ups look and move.</summary>
public static class PickUpTemplates
{
    private const float CommonRadius = 1.45f;
    private const float StrongRadius = 1.7f;

    public static Template PickUp(PrefabId id, string abilityId, int level) => new($"{abilityId}_{level}", root =>
    {
        // Level 1 takes the radius 1.45 and any other level 1.7, so AsItem draws them 4.35 and 5.1
        // across.
        var look = root.AsItem(id, new SpawnableObjectState(), level == 1 ? CommonRadius : StrongRadius);
        look.Sprite = new Sprite($"pickups/{abilityId}_{level}");
        root.Add(new PickUpEntity { Look = look, Dress = node => node.Add(new PickUpAnimation { Look = look }) });
    });

    /// <summary>
    /// Each of the three curves starts and ends at 0, so a finished run leaves no offset behind.
    /// </summary>
    public static PickUpAnimationSettings Idle() => new()
    {
        PulseAnimationCurve = Curve.Smooth((0f, 0f), (0.5f, 1f), (1f, 0f)),
        PulseAmplitude = 1.12f,
        PulseDurationTime = 1.4f,
        HideInTransperencyAnimationCurve = Curve.Smooth((0f, 0f), (0.5f, 0.5f), (1f, 0f)),
        FadeDurationTime = 0.15f,
        ShakeAnimationCurve =
            Curve.Smooth((0f, 0f), (0.15f, 1f), (0.4f, -0.85f), (0.65f, 0.5f), (0.85f, -0.2f), (1f, 0f)),
        ShakeAmplitude = 24f,
        ShakeDurationTime = 0.5f,
    };

    public static PickUpDestroyAnimationSettings Farewell() =>
        new() { AnimationOutTime = 0.45f, AnimationOutEase = Easing.OutQuad, AnimationScaleOutEndValue = 2.2f };

    /// <summary>Makes the root an entity that bodies can touch, with a child that draws it at the same size.</summary>
    internal static SpriteRenderer AsItem(this Node root, PrefabId id, NetState state, float radius)
    {
        // The true circle of the art is two thirds of its side.
        const float PictureRadii = 3f;

        // The renderer is returned without a sprite, and a caller may still change its size or
        // sorting order without touching the trigger.
        root.Layer = LayersConstants.ItemLayer;
        root.Tag = GameTags.Item;
        root.Add(new NetEntity(id, state));
        root.Add(new CircleCollider { IsTrigger = true, Radius = radius });
        return root.AddChild("Look").Add(
            new SpriteRenderer { Size = new Vector2(radius * PictureRadii), SortingOrder = WorldOrder.Items });
    }
}
