namespace Zeltor.Match.Core;

/// <summary>Says each frame where the local body that first touched an item is, for the view that follows it.</summary>
public sealed class PlayerBodyItemHolderClient : ITickable
{
    private readonly List<IPlayerBody> _bodies = [];

    /// <summary>The body's position and radius, as drawn.</summary>
    public event Action<Vector2, float>? OnUpdateBody;

    public void AddBody(IPlayerBody body) => _bodies.Add(body);

    public void RemoveBody(IPlayerBody body) => _bodies.Remove(body);

    public void Tick()
    {
        if (_bodies is [{ IsAlive: true } body, ..])
        {
            OnUpdateBody?.Invoke(body.SceneObject.DrawPosition, body.Radius);
        }
    }
}
