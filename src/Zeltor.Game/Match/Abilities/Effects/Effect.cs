namespace Zeltor.Match.Abilities;

/// <summary>Hands a setter one value when it starts and another when it ends.</summary>
public class Effect<T>(Action<T> setter, T startValue, T endValue, EffectTerms terms) : BaseEffect(terms)
{
    protected override void Begin() => setter(startValue);

    protected override void Complete() => setter(endValue);
}
