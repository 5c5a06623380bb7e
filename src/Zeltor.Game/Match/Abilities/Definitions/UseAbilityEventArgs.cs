namespace Zeltor.Match.Abilities;

/// <summary>Handed to an ability's success callback.</summary>
public class UseAbilityEventArgs;

/// <summary>An active ability's action was carried out.</summary>
public sealed class UseActiveAbilityEventArgs : UseAbilityEventArgs;

/// <summary>A passive ability's effect was accepted.</summary>
public sealed class UsePassiveAbilityEventArgs(float duration, bool isPassive) : UseAbilityEventArgs
{
    /// <summary>Seconds, after all factors.</summary>
    public float Duration => duration;

    public bool IsPassive => isPassive;
}
