namespace Zeltor.Tutorial;

/// <summary>A piece of practice food, which the food chapter scatters and fades in.</summary>
public sealed class TutorialFood : Component, ICollisionObject, IEatableObject
{
    public const float FoodMass = 0.8f;

    public ObjectType Type => ObjectType.Food;

    public float MassValue => FoodMass;

    public required SpriteRenderer SpriteRenderer { get; init; }

    public bool IsEaten { get; private set; }

    public void BeEaten()
    {
        if (IsEaten)
        {
            return;
        }

        IsEaten = true;
        if (SoundManager.HasInstance)
        {
            FoodSoundExecutor.Play();
        }
        Node.Destroy();
    }
}
