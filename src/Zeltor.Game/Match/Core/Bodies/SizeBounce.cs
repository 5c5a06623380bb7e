namespace Zeltor.Match.Core;

/// <summary>Eases a body's drawn size towards its true one, with a bounce after each growth.</summary>
public sealed class SizeBounce(BodySettings settings)
{
    private float _velocity;
    private float _secondsSinceGrowth;

    public void Restart() => _secondsSinceGrowth = 0f;

    /// <summary>The drawn size one fixed step later.</summary>
    /// <param name="drawnSize">The diameter drawn now.</param>
    /// <param name="restingSize">The diameter to settle at.</param>
    /// <param name="amplitude">The diameter of which the bounce is a share.</param>
    public float Step(float drawnSize, float restingSize, float amplitude)
    {
        var normalizedRadius = drawnSize * 0.5f / settings.BouncyGrowingTreshold;
        var strength = settings.BouncyFromNormalizedSizeCurve.Evaluate(normalizedRadius);
        var swell = settings.BouncyCurve.Evaluate(_secondsSinceGrowth / (2f * settings.SmoothDampTime)) - 1f;
        _secondsSinceGrowth += Clock.FixedStep;

        var target = restingSize + (strength * amplitude * swell);
        return Scalar.SmoothDamp(drawnSize, target, ref _velocity, settings.SmoothDampTime, Clock.FixedStep);
    }
}
