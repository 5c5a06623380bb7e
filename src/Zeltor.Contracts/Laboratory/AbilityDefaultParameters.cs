namespace Zeltor.Contracts;

/// <summary>The base values that an ability's level coefficients multiply.</summary>
public sealed record AbilityDefaultParameters(float Time, float Power, int ItemsCount, int UseCount)
{
    public override string ToString() =>
        $"{GetType().FullName}: Time<{Time}>, Power<{Power}>, ItemsCount<{ItemsCount}>, UseCount<{UseCount}>";
}
