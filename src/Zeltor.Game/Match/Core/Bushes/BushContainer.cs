using Zeltor.Match.Abilities;

namespace Zeltor.Match.Core;

/// <summary>
/// A bush on the host: it bursts every body that has outgrown it and swims into it. It is never used up.
/// </summary>
public sealed class BushContainer(Ability ability, BushSettings bushSettings) : SimpleAbilityContainer(ability)
{
    public const string Tag = "Bush";

    [Inject] private readonly BodySplitterServer _splitter = null!;

    public override AbilityContainerType AbilityContainerType => AbilityContainerType.Bush;

    public bool IsPlayerBodyLargerThanBush(float radius) => bushSettings.IsBodyLargerThanBush(radius);

    /// <summary>Whether the bush acts on the body: one that has outgrown it, with its centre inside the bush.</summary>
    public bool IsPlayerAvailable(ZeltorPlayer player, IPlayerBody body)
    {
        var radius = bushSettings.Size * 0.5f;
        return !player.PlayerEffects.IsBushResist
            && IsPlayerBodyLargerThanBush(body.Radius)
            && Vector2.DistanceSquared(Node.Position, body.Position) < radius * radius;
    }

    public override void Apply(ZeltorPlayer player, IPlayerBody target, Action<UseAbilityEventArgs>? success)
    {
        // A body that cannot burst stays, and would be given the sound of the impact again on every step.
        if (IsPlayerAvailable(player, target) && _splitter.IsPossibleSplit(target, player.PlayerBodyContainer.Bodies))
        {
            base.Apply(player, target, success);
        }
    }
}
