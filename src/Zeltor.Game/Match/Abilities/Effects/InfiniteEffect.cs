namespace Zeltor.Match.Abilities;

/// <summary>An effect that time does not end.</summary>
public sealed class InfiniteEffect<T>(Action<T> setter, T startValue, T endValue, EffectTerms terms)
    : Effect<T>(setter, startValue, endValue, terms)
{
    public override void Tick(float deltaTime)
    {
    }
}
