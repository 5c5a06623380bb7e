using Zeltor.NPC;

namespace Zeltor.Match.Abilities;

/// <summary>How a bullet is spawned, and what it does to the body it hits.</summary>
public class BulletAbilityContainerSettings : AbilityContainerSettings
{
    public required IReadOnlyList<Ability> Abilities { get; init; }

    /// <summary>The bullet's area. The shot's impulse is divided by it.</summary>
    public float Mass { get; init; } = 1.5f;

    public sealed override string GroupTag => "Bullet";

    public sealed override void AddRequiredComponents(Node sceneObject)
    {
        sceneObject.Add(CreateContainer());
        sceneObject.Add(new OwnableDangerObjectPriorityProvider());
    }

    protected virtual BulletAbilityContainer CreateContainer() => new(Abilities);
}

/// <summary>How a bullet is spawned whose shooter is credited with the bleeding that it causes.</summary>
public sealed class BleedBulletAbilityContainerSettings : BulletAbilityContainerSettings
{
    protected override BulletAbilityContainer CreateContainer() => new BleedBulletAbilityContainer(Abilities);
}
