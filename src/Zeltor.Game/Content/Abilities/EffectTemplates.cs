/*
 * Describes the node trees that show effects on bodies. Prepare gives the root a RenderGroup and a
 * child named Inner, the template's own code hangs pictures and particles there, and a Vfx
 * component on the root receives Inner to work with. Pooled wraps these steps and adds the
 * EffectPoolObject last; Simple narrows Pooled to effects that need just Inner and perhaps a
 * sound. Picture and Emit look up the RenderGroup from the parent node, so Prepare has to run
 * before them.
 */
using Zeltor.Match.View;
using static Zeltor.Client.SoundType;

namespace Zeltor.Content;

/// <summary>
/// How each effect looks on a body, which is one unit across here. The strong level adds golden glints, or more of
/// what the effect sheds.
/// </summary>
public static class EffectTemplates
{
    /// <summary>The size at which an overlay lies on the body's skin.</summary>
    private const float OnSkin = 1.5f;

    /// <summary>The size at which it stands clear of a skin's fins and spikes, and so reads on any colour.</summary>
    private const float Around = 1.85f;

    /// <summary>
    /// Orders within the visual's own RenderGroup. Emit uses InFront unless told otherwise, so a
    /// halo, ring or wake has to be given Behind.
    /// </summary>
    private const int Behind = -1;
    private const int InFront = 1;

    /// <summary>
    /// Shared by the halo and the drops of Slow, so that they match.
    /// </summary>
    private static readonly Color Slime = Color.Rgb(0x9BE04A);

    /// <summary>A resistance that never ends shows only while it is needed.</summary>
    public static Template<EffectPoolObject> LastingResistance { get; } = Pooled("LastingResistance", (root, inner) =>
        root.Add(new ResistanceBodyVfx { InnerVfxGO = inner, Sparks = ResistanceSparks(root) }));

    /// <summary>
    /// Takes no level, so one template serves both forms of the ability and neither gets glints.
    /// </summary>
    public static Template<EffectPoolObject> Invisibility { get; } = Pooled("Invisibility", (root, inner) =>
    {
        Overlay(inner, "invisibility", OnSkin, degreesPerSecond: 30f);
        root.Add(new InvisibleBodyVfx { InnerVfxGO = inner, FadeMode = FadeMode.Custom });
    });

    /// <summary>On a body that a Langolier is draining.</summary>
    public static Template<BleedBodyVFX> Drain { get; } = new("Drain", root =>
    {
        // Pooled cannot be used here, as it returns an EffectPoolObject and this template returns
        // its BleedBodyVFX. The same steps are therefore written out, including the pool object.
        var inner = Prepare(root);
        // The with expression works on a copy, so the shared Drops keep their rate of 16 while
        // these shed 40 a second at about twice the speed.
        Emit(inner, EffectParticles.Drops with { Rate = 40f, Speed = new(0.8f, 1.6f) }, Theme.Catalyst);
        Emit(inner, EffectParticles.Squeeze, Theme.Catalyst);
        root.Add(new EffectPoolObject());
        root.Add(new SceneObjectSoundHelper { SoundType = SFX.AppleDamageFromAbilities });
        return root.Add(new BleedBodyVFX { InnerVfxGO = inner, FadeMode = FadeMode.DoNothing });
    });

    public static Template<EffectPoolObject> Magnet(int level) => Pooled("Magnet", (root, inner) =>
    {
        Overlay(inner, "magnet", Around, degreesPerSecond: -50f);
        Glint(inner, level);
        // The ring and the streaks both use a radius of one under this node, so a single scale on
        // it sizes them together.
        var field = inner.AddChild("Field");
        field.Add(new CircleRenderer
        {
            Style = CircleStyle.Ring,
            Radius = 1f,
            Width = 0.1f,
            Color = Theme.Danger.WithAlpha(0.3f),
            SortingOrder = Behind,
            Group = root.Get<RenderGroup>(),
        });
        // Streaks start at radius 1 and move inward at 0.8 to 1.1 for 0.6 seconds, so they end
        // between about 0.52 and 0.34.
        Emit(field, EffectParticles.Inflow, Theme.Text.WithAlpha(0.5f), Behind);

        // Without a rigid body of its own, the trigger would report to the body, which would eat from afar.
        root.Layer = LayersConstants.MagnetLayer;
        root.Add(new RigidBody { IsKinematic = true });
        root.Add(new CircleCollider { IsTrigger = true });
        root.Add(new SceneObjectSoundHelper { SoundType = SFX.MagnetLoop });
        // The settings must be read inside this lambda. AbilityContent.Magnet calls this method
        // while it is still being initialised, so a read outside the lambda would find null.
        root.Add(new MagnetBodyVfx
        {
            InnerVfxGO = inner,
            Field = field,
            MagnetBaseSettings = AbilityContent.Magnet[level],
        });
    });

    public static Template<EffectPoolObject> MassUp(int level) => Simple("MassUp", SFX.MagnetGrowSpeedUp, inner =>
    {
        Overlay(inner, "mass_up", Around);
        // The curve takes a ring from half of 2.1 to the whole, so it starts at 1.05, about the
        // size of the body.
        Emit(inner, EffectParticles.Swell, Theme.Mint.WithAlpha(0.45f), Behind);
        Glint(inner, level);
    });

    public static Template<EffectPoolObject> Resistance(int level) => Pooled("Resistance", (root, inner) =>
    {
        Overlay(inner, "resistance", Around, degreesPerSecond: 18f);
        Glint(inner, level);
        root.Add(new SceneObjectSoundHelper { SoundType = SFX.ResistShieldLango });
        root.Add(new ResistanceBodyVfx { InnerVfxGO = inner, Sparks = ResistanceSparks(root) });
    });

    /// <summary>
    /// The wake's rate is 30 at level 1 and 60 at level 2, in place of its usual 34. It hangs on
    /// the root and not on Inner, and the trail is a plain Picture, without the OverlayMotion that
    /// Overlay would add.
    /// </summary>
    public static Template<EffectPoolObject> SpeedUp(int level) => Pooled("SpeedUp", (root, inner) =>
    {
        Glint(inner, level);
        root.Add(new SceneObjectSoundHelper { SoundType = SFX.SpeedUpLoop });
        root.Add(new SpeedUpBodyVFX
        {
            InnerVfxGO = inner,
            Trail = Picture(inner, "speed_up", Around, Behind).Node,
            InnerParticleSystem = Emit(root, EffectParticles.Wake with { Rate = 30f * level }, Color.White, Behind),
        });
    });

    public static Template<EffectPoolObject> Immortal(int level) => Simple("Immortal", sound: null, inner =>
    {
        Overlay(inner, "immortal", Around);
        Emit(inner, EffectParticles.Halo, Theme.Gold.WithAlpha(0.5f), Behind);
        Glint(inner, level);
    });

    /// <summary>
    /// The shield has a single form, so there is no level and no glint.
    /// </summary>
    public static Template<EffectPoolObject> StartShield() =>
        Simple("StartShield", sound: null, inner => Overlay(inner, "start_shield", Around, degreesPerSecond: 25f));

    /// <summary>
    /// At 200 degrees a second the overlay makes a full turn in 1.8 seconds; the minus sign turns
    /// it the opposite way to Resistance.
    /// </summary>
    public static Template<EffectPoolObject> Langolier(int level) => Simple("Langolier", SFX.ResistShieldLango, inner =>
    {
        Overlay(inner, "langolier", OnSkin, degreesPerSecond: -200f);
        Emit(inner, EffectParticles.Halo, Theme.Catalyst.WithAlpha(0.6f), Behind);
        Glint(inner, level);
    });

    /// <summary>
    /// The strong level has no glints and shows in the drops instead, 12 a second against 6.
    /// </summary>
    public static Template<EffectPoolObject> Slow(int level) => Simple("Slow", sound: null, inner =>
    {
        Overlay(inner, "slow", OnSkin);
        Emit(inner, EffectParticles.Halo, Slime.WithAlpha(0.6f), Behind);
        Emit(inner, EffectParticles.Drops with { Rate = 6f * level, Speed = new(0.2f, 0.4f) }, Slime);
    });

    /// <summary>
    /// Drops double from 14 to 28 a second at level 2. Drain uses the same component but another
    /// FadeMode.
    /// </summary>
    public static Template<EffectPoolObject> Bleed(int level) => Pooled("Bleed", (root, inner) =>
    {
        Emit(inner, EffectParticles.Drops with { Rate = 14f * level }, Theme.Danger);
        Overlay(inner, "bleed", OnSkin);
        root.Add(new SceneObjectSoundHelper { SoundType = SFX.AppleDamageFromAbilities });
        root.Add(new BleedBodyVFX { InnerVfxGO = inner, FadeMode = FadeMode.StopEmitting });
    });

    private static Template<EffectPoolObject> Pooled(string name, Action<Node, Node> build) => new(name, root =>
    {
        // Prepare runs first, as an argument, so the callback can count on the RenderGroup and
        // Inner.
        build(root, Prepare(root));
        return root.Add(new EffectPoolObject());
    });

    private static Template<EffectPoolObject> Simple(string name, SFX? sound, Action<Node> build) =>
        Pooled(name, (root, inner) =>
        {
            build(inner);
            // A null sound leaves the helper out altogether.
            if (sound is { } soundType)
            {
                root.Add(new SceneObjectSoundHelper { SoundType = soundType });
            }

            root.Add(new SimpleBodyVfx { InnerVfxGO = inner });
        });

    /// <summary>Has a visual sort with its body, and gives the node for what it shows.</summary>
    private static Node Prepare(Node root)
    {
        // The inner Add returns the new RenderGroup, which the follower needs in its constructor.
        root.Add(new BodyOrderFollower(root.Add(new RenderGroup())));
        return root.AddChild("Inner");
    }

    /// <summary>
    /// The motion component is added even at zero degrees, where the overlay does not turn.
    /// </summary>
    private static void Overlay(Node parent, string art, float size, float degreesPerSecond = 0f) =>
        Picture(parent, art, size, InFront).Node.Add(new OverlayMotion { DegreesPerSecond = degreesPerSecond });

    /// <summary>
    /// The art name serves twice: "slow" names the child node and loads "effects/slow".
    /// </summary>
    private static SpriteRenderer Picture(Node parent, string art, float size, int order) =>
        parent.AddChild(art).Add(new SpriteRenderer
        {
            Sprite = new Sprite($"effects/{art}"),
            Size = new Vector2(size),
            SortingOrder = order,
            Group = parent.FindInParents<RenderGroup>(),
        });

    /// <summary>
    /// Each call adds another child named "Particles", so keep the returned emitter if it is needed
    /// later.
    /// </summary>
    private static ParticleEmitter Emit(Node parent, ParticleSettings settings, Color color, int order = InFront) =>
        parent.AddChild("Particles").Add(new ParticleEmitter
        {
            Settings = settings,
            Color = color,
            SortingOrder = order,
            Group = parent.FindInParents<RenderGroup>(),
        });

    private static void Glint(Node parent, int level)
    {
        if (level > 1)
        {
            Emit(parent, EffectParticles.Glints, Theme.Gold);
        }
    }

    /// <summary>
    /// Overrides the two settings that would show shards at once. The emitter stays idle until
    /// ResistanceBodyVfx starts it, and still loops once started.
    /// </summary>
    private static ParticleEmitter ResistanceSparks(Node root) =>
        Emit(root, EffectParticles.Splinters with { PlaysOnEnable = false, Prewarms = false }, Theme.Sky);
}
