using Zeltor.NPC;

namespace Zeltor.Match.Core;

/// <summary>A kind of food. Its template is a trigger with a picture; each peer adds its own behaviour.</summary>
public sealed class FoodSettings : SpawnableObjectSettings
{
    public float MassValue { get; init; } = 1f;

    public override string GroupTag => "Food";

    public override void AddRequiredComponents(Node sceneObject)
    {
        sceneObject.Add(new FoodCollisionObject(this));
        sceneObject.Add(new FoodPriorityProvider());
    }
}
