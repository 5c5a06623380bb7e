namespace Zeltor.Match.Abilities;

/// <summary>The trap that bursts a body into pieces.</summary>
public sealed class SplitTrapBody : TrapBody
{
    [Inject] private readonly TrapSettings _settings = null!;

    protected override Sprite GetTrapSprite(bool isFriendlyTrap) =>
        isFriendlyTrap ? _settings.SplitTrapFriendlySprite : _settings.SplitTrapEnemySprite;
}
