namespace Zeltor.Match.Core;

/// <summary>A unit of food, as those who look for something to eat see it.</summary>
public interface IFeed
{
    FoodSettings FoodSettings { get; }

    Vector2 Position { get; }
}

/// <summary>A unit of food on the host. It lasts as long as its quad, and is only switched off and on.</summary>
public sealed class FoodCollisionObject(FoodSettings foodSettings) : CollisionObject, IFeed, IEatableObject, IHideble
{
    public const string Tag = "Feed";

    private Collider _collider = null!;
    private SpriteRenderer _sprite = null!;

    public FoodSettings FoodSettings => foodSettings;

    public FoodQuad? AttachedFoodQuad { get; private set; }

    public int IndexInQuad { get; private set; }

    public bool IsHided { get; private set; }

    public Vector2 Position => Node.Position;

    public float MassValue => foodSettings.MassValue;

    public void AttachTo(FoodQuad quad, int index) => (AttachedFoodQuad, IndexInQuad) = (quad, index);

    public void BeEaten()
    {
        AttachedFoodQuad?.OnFoodUnitEaten(this);
        SetActiveObj(false);
    }

    public void SetActiveObj(bool isActive)
    {
        IsHided = !isActive;
        _collider.IsEnabled = _sprite.IsEnabled = isActive;
    }

    /// <summary>Comes back, still transparent, at its own place, from which a magnet may have drawn it.</summary>
    public void Regrow(Vector2 position)
    {
        Node.Position = position;
        SetActiveObj(true);
        _sprite.Alpha = 0f;
    }

    public void FadeIn(float step) => _sprite.Alpha = MathF.Min(_sprite.Alpha + step, 1f);

    protected override void OnWake()
    {
        SetObjectType(ObjectType.Food);
        (_collider, _sprite) = (Node.Get<Collider>(), Node.Get<SpriteRenderer>());
        Node.LocalRotation = Engine.Random.Range(0, 361);
    }
}
