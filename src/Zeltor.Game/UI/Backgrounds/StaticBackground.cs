namespace Zeltor.UI;

/// <summary>What the menu scene adds to the water behind its screens.</summary>
public sealed class StaticBackground : Component
{
    /// <summary>Life that drifts by, for the screens that show an avatar.</summary>
    public required Node MenuParticles { get; init; }

    public void SetActiveMenuParticles(bool isActive)
    {
        // A screen can outlive the scene that this belongs to.
        if (!IsDestroyed)
        {
            MenuParticles.IsActive = isActive;
        }
    }
}
