namespace Zeltor.Match.Abilities;

/// <summary>Handed to an ability's success callback.</summary>
public class UseAbilityEventArgs;

/// <summary>An active ability's action was carried out.</summary>
public sealed class UseActiveAbilityEventArgs : UseAbilityEventArgs;
