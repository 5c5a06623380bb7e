/*
 * Picks one of two injected sprites whenever TrapBody chooses the look, such as after a change of
 * owner.
 */
namespace Zeltor.Match.Abilities;

/// <summary>The trap that slows.</summary>
public sealed class SlowTrapBody : TrapBody
{
    [Inject] private readonly TrapSettings _settings = null!;

    protected override Sprite GetTrapSprite(bool isFriendlyTrap) =>
        isFriendlyTrap ? _settings.SlowTrapFriendlySprite : _settings.SlowTrapEnemySprite;
}
