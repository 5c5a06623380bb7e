namespace Zeltor.Match.Abilities;

/// <summary>The trap that falls in a bomb party. Nobody owns it, so it has one look.</summary>
public sealed class BombBody(Sprite look) : TrapBody
{
    protected override Sprite GetTrapSprite(bool isFriendlyTrap) => look;
}
