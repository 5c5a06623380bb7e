namespace Zeltor.Match.Abilities;

/// <summary>The trap that falls in a bomb party. Nobody owns it, so it has one look.</summary>
public sealed class BombBody : TrapBody
{
    [Inject] private readonly TrapSettings _settings = null!;

    protected override Sprite GetTrapSprite(bool isFriendlyTrap) => _settings.BombSprite;
}
