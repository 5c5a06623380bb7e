namespace Zeltor.Match.Core;

/// <summary>Where the device's own player is steered, each axis from -1 to 1.</summary>
public interface IPlayerSteering
{
    Vector2 Direction { get; }
}
