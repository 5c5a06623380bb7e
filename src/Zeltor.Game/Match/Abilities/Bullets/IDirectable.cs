namespace Zeltor.Match.Abilities;

/// <summary>Something in flight.</summary>
public interface IDirectable
{
    Vector2 DirectionVelocity { get; }
}
