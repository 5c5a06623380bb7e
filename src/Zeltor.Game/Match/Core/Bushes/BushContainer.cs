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

    public override void Apply(ZeltorPlayer player, IPlayerBody target, Action<UseAbilityEventArgs>? success)
    {
        var isInside = Vector2.Distance(Node.Position, target.Position) < bushSettings.Size * 0.5f;

        // A body that cannot burst stays, and would be given the sound of the impact again on every step.
        if (isInside && IsPlayerBodyLargerThanBush(target.Radius) && !player.PlayerEffects.IsBushResist
            && _splitter.IsPossibleSplit(target, player.PlayerBodyContainer.Bodies))
        {
            base.Apply(player, target, success);
        }
    }
}
