/*
 * Builds short particle effects from three recipes: Ring for one swelling picture, Pulse for a
 * looping ring, and Spray for scattered particles. Each template adjusts a recipe using a with
 * expression and passes it to Emit, which puts an emitter on the root. Merge and Shockwave also go
 * through AsEntity, which makes them networked objects, and ServerEffects maps effect types to
 * them. Death and StaminaDrain carry no NetEntity and are handed out through the player's body
 * settings.
 */
using Zeltor.Match.View;

namespace Zeltor.Content;

/// <summary>Merges, shock waves, drained stamina and deaths, each built for a circle one unit across.</summary>
public static class BurstTemplates
{
    /// <summary>
    /// The curves hold factors over a particle's life from 0 to 1. Opacity stays at 0.85 or more
    /// for the first 40 percent, then falls to nothing.
    /// </summary>
    private static readonly Curve FadeOut = Curve.Linear((0f, 1f), (0.4f, 0.85f), (1f, 0f));
    private static readonly Curve Swell = Curve.Linear((0f, 0.25f), (0.2f, 0.65f), (0.5f, 0.9f), (1f, 1f));
    private static readonly Curve Shrink = Curve.Linear((0f, 1f), (1f, 0.35f));

    public static Template Merge { get; } = new("MergeVFX", root =>
    {
        AsEntity(root, NetPrefabs.MergeVFX);
        // Shrink replaces the usual Swell, so the ring closes in from 3 to 1.05 instead of
        // spreading.
        Emit(root, Ring("effects/merge_ring", size: 3f, seconds: 0.45f) with { SizeOverLife = Shrink });
        // The negative speed sends sparks inwards, at between -0.99 and -2.2. The wider Radius of
        // 1.3 starts them far enough out to have somewhere to travel.
        Emit(root, Spray("spark", count: 14, speed: -2.2f, size: 0.2f) with { Radius = 1.3f }, Theme.Mint);
    });

    /// <summary>Scaled by the wave's radius, not its diameter.</summary>
    public static Template Shockwave { get; } = new("ShockwaveVFX", root =>
    {
        AsEntity(root, NetPrefabs.ShockwaveVFX, node => node.Add(
            new SceneObjectSoundHelper { SoundType = SoundType.SFX.ShockwaveUse, IsPlayOnAwake = true }));
        // Swell takes the ring from 0.8, a quarter of its size, to the full 3.2 in half a second.
        Emit(root, Ring("effects/shock_wave", size: 3.2f, seconds: 0.5f));
        Emit(root, Spray("streak", count: 20, speed: 5f, size: 0.3f) with { FacesOutward = true }, Theme.Sky);
    });

    public static Template Death { get; } = new("DeathBurst", root =>
    {
        Emit(root, Ring("effects/death_burst", size: 3.2f, seconds: 0.55f));
        Emit(root, Ring("particles/glow", size: 2.4f, seconds: 0.35f) with { IsAdditive = true });
        Emit(root, Spray("droplet", count: 18, speed: 6.5f, size: 0.5f) with { FacesOutward = true });
        Emit(root, Spray("bubble", count: 10, speed: 3.5f, size: 0.32f) with { Lifetime = new(0.7f, 1.2f) });
    });

    public static Template StaminaDrain { get; } = new("StaminaDrain", root => root.Add(new StaminaBodyVfx
    {
        GlowParticleSystem = Emit(root, Pulse("particles/glow", size: 1.8f) with { IsAdditive = true }),
        SquashedCircleParticleSystem = Emit(root, Pulse("effects/stamina", size: 1.9f)),
        MainParticleSystem = Emit(root, Spray("spark", count: 0, speed: 2.4f, size: 0.3f) with
        {
            Loops = true,
            Rate = 26f,
            Radius = 0.45f,
        }),
    }));

    /// <summary>
    /// A template listed here must be in EntityTemplates.All as well, since it is a networked
    /// prefab.
    /// </summary>
    public static EffectsSpawnerSettings ServerEffects() =>
        new(new Dictionary<EffectType, Template> { [EffectType.Merge] = Merge, [EffectType.Shockwave] = Shockwave });

    // Areas of interest find an entity by its trigger.
    private static void AsEntity(Node root, PrefabId id, Action<Node>? dress = null)
    {
        root.Layer = LayersConstants.ItemLayer;
        root.Add(new NetEntity(id, new ServerEffectVFX()));
        // Only an effect with something extra to show gets an EntityDress; Merge passes none.
        if (dress is not null)
        {
            root.Add(new EntityDress { Dress = dress });
        }

        root.Add(new CircleCollider { IsTrigger = true, Radius = 1f });
        root.Add(new ServerEffect());
    }

    /// <summary>
    /// Without a colour the emitter uses White. The shared sorting order puts every burst above the
    /// bodies.
    /// </summary>
    private static ParticleEmitter Emit(Node root, ParticleSettings settings, Color? color = null) => root.Add(
        new ParticleEmitter { Settings = settings, Color = color ?? Color.White, SortingOrder = WorldOrder.Effects });

    private static ParticleSettings Ring(string sprite, float size, float seconds) => new()
    {
        Sprite = new Sprite(sprite),
        Burst = 1,
        Duration = 0.05f,
        Lifetime = new(seconds),
        Size = new(size),
        SizeOverLife = Swell,
        OpacityOverLife = FadeOut,
    };

    /// <summary>
    /// A particle lives 0.45 seconds and the loop takes 0.4, so one pulse still fades while the
    /// next begins. Opacity is zero at both ends, which hides the seam.
    /// </summary>
    private static ParticleSettings Pulse(string sprite, float size) => Ring(sprite, size, seconds: 0.45f) with
    {
        Loops = true,
        Duration = 0.4f,
        SizeOverLife = Curve.Linear((0f, 1f), (1f, 0.72f)),
        OpacityOverLife = Curve.Smooth((0f, 0f), (0.35f, 0.8f), (1f, 0f)),
    };

    /// <summary>
    /// Speed and size are ranges up to the given value: speed 5 gives 2.25 to 5, and size 0.3 gives
    /// 0.15 to 0.3.
    /// </summary>
    private static ParticleSettings Spray(string particle, int count, float speed, float size) => new()
    {
        Sprite = new Sprite($"particles/{particle}"),
        Burst = count,
        Duration = 0.05f,
        Lifetime = new(0.45f, 0.75f),
        Speed = new(speed * 0.45f, speed),
        Size = new(size * 0.5f, size),
        Radius = 0.2f,
        RadiusThickness = 0.3f,
        Drag = 3f,
        SizeOverLife = Shrink,
        OpacityOverLife = FadeOut,
    };
}
