namespace Zeltor.UI;

/// <summary>Breathes the glow of a row whose reward waits, slowly enough never to flash.</summary>
public sealed class DailyQuestCellPulse : Component
{
    public required OpacityGroup Glow { get; init; }

    /// <summary>Seconds of one breath.</summary>
    public float Period { get; init; } = 1.6f;

    protected override void OnEnable() => Glow.Alpha = 1;

    protected override void OnUpdate()
    {
        var phase = Clock.UnscaledTime % Period / Period;
        Glow.Alpha = 0.55f + (0.45f * MathF.Cos(phase * MathF.Tau));
    }
}
