/*
 * Supplies the numbers for movement, bodies, camera and mass reports. The public Settings picks a
 * speed and a merge time for the mode, and the private overload fills in the rest, which is the
 * same in every mode.
 */
namespace Zeltor.Content;

/// <summary>How players move, grow and merge as shipped. docs/tuning.md explains the numbers.</summary>
public static class PlayerContent
{
    /// <summary>
    /// A mode without an entry throws instead of borrowing another mode's numbers.
    /// </summary>
    public static PlayerSettings Settings(GameEventType mode) => mode switch
    {
        GameEventType.DefaultMultiPlayer or GameEventType.DefaultSinglePlayer => Settings(speed: 22f, mergeSeconds: 8f),
        GameEventType.MiniBattle => Settings(speed: 25f, mergeSeconds: 6f),
        GameEventType.EatFromBelly => Settings(speed: 26f, mergeSeconds: 6f),
        GameEventType.BombParty => Settings(speed: 24f, mergeSeconds: 5f),
        _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, "There are no player settings for this mode."),
    };

    public static PhysicsSettings Physics() => new() { DangerCheckerPrefab = PlayerTemplates.DangerChecker };

    /// <summary>
    /// Zooming up runs at 1.5 and down at 0.4, nearly four times slower.
    /// </summary>
    public static GameCameraSettings Camera() => new()
    {
        StartZoom = 16f,
        AdditiveZoom = 30f,
        GrowingMargin = 1.5f,
        ZoomSpeedUp = 1.5f,
        ZoomSpeedDown = 0.4f,
    };

    public static BodyMassLoggerServerSettings MassReports() => new() { SendMessagesTimeInterval = 0.5f };

    /// <summary>
    /// A value changed in here changes all modes at once. As a power, -0.28 turns a ratio of 10
    /// into about 0.52, so heavier bodies lose pace gradually. BouncyCurve begins and ends at 1,
    /// which returns a body to its true size. SplitMassForceRatio is linear between its points, so
    /// 11 lies halfway from 3 to 7 and gives 5; its slope flattens as the input grows.
    /// </summary>
    private static PlayerSettings Settings(float speed, float mergeSeconds) => new()
    {
        GeneralSettings = new GeneralPlayerSettings { ImmortalPassiveAbilityForNewbie = AbilityContent.StartShield },
        Move = new MoveSettings
        {
            DefaultMoveForce = speed,
            MoveMassRatioPow = -0.28f,
            DragFunctionType = EasingFunction.Ease.Linear,
            MagnetFocus = 1.2f,
            MagnetForceMinimal = 1.5f,
            MagnetForceRatio = 6f,
            MagnetFunctionType = EasingFunction.Ease.Linear,
        },
        Actions = new PlayerActionSettings { ShotForce = 90f },
        Body = new BodySettings
        {
            MaxFoodMass = 500f,
            DefaultLossMass = 0.02f,
            LossMassRatio = 0.002f,
            SmoothDampTime = 0.15f,
            BouncyCurve = Curve.Smooth((0f, 1f), (0.25f, 1.5f), (0.7f, 0.92f), (1f, 1f)),
            BouncyFromNormalizedSizeCurve = Curve.Linear((0f, 1f), (0.1f, 0.45f), (0.35f, 0.12f), (1f, 0.04f)),
            TimeOfSingleLive = mergeSeconds,
            SplitColliderDelay = 0.3f,
            SplitMassForceRatio = Curve.Linear((0f, 3f), (22f, 7f), (100f, 14f), (250f, 23f), (1000f, 50f)),
            DeathAnimationScaleInEndValue = 0.15f,
            DeathAnimationTime = 0.22f,
            DeathAnimationEase = Easing.InBack,
            DeathAnimationParticle = BurstTemplates.Death,
            StaminaDamageBodyVfxPrefab = BurstTemplates.StaminaDrain,
            LangolierDamageVfx = EffectTemplates.Drain,
        },
    };
}
