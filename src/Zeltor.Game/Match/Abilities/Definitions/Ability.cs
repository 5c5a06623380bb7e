namespace Zeltor.Match.Abilities;

/// <summary>The definition of one thing that a player can set off in a match. It keeps nothing of its uses.</summary>
public abstract class Ability : INetworkObject
{
    public int NetworkId { get; private set; }

    /// <summary>The key of the player's laboratory level, which scales the ability.</summary>
    public string AbilityId { get; init; } = "";

    public string NameKey { get; init; } = "";

    public Sprite? Image { get; init; }

    /// <summary>The strength of this definition among those of its kind; not the laboratory level.</summary>
    public int Level { get; init; } = 1;

    public void SetNetworkId(int id) => NetworkId = id;

    /// <summary>Sets the ability off. Neither callback runs if it comes to nothing.</summary>
    /// <param name="coefficients">None leaves every value at its base.</param>
    /// <param name="player">Whom an effect is for; none means the owner of the target body.</param>
    /// <param name="sender">The user's player node, or a bullet.</param>
    /// <param name="target">The body that was hit, if any.</param>
    /// <param name="success">Runs inside this call.</param>
    /// <param name="completion">Runs when the ability is over.</param>
    public abstract void Apply(
        AbilityLevelCoefficients? coefficients,
        ZeltorPlayer? player,
        Node? sender = null,
        Node? target = null,
        Action<UseAbilityEventArgs>? success = null,
        Action? completion = null);

    public abstract void Stop(ZeltorPlayer player);

    public override string ToString() => $"{GetType().Name} {Level}";
}
