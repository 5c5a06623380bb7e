namespace Zeltor.Match.Core;

/// <summary>
/// A point of interest: the colliders of its node are the shape by which areas of interest find an entity.
/// </summary>
public interface INetworkPOI
{
    /// <summary>Without a connection there is nobody to send to, and nothing happens.</summary>
    void SetVisible(bool isVisible, NetConnection? connection);
}

/// <inheritdoc cref="INetworkPOI"/>
public sealed class NetworkPOI : Component, INetworkPOI
{
    private NetEntity _entity = null!;
    private bool _isIdle;

    /// <summary>An idle entity that goes out of sight stays with the client, and only stops being updated.</summary>
    public void SetActiveIdle(bool isIdle) => _isIdle = isIdle;

    public void SetVisibleSize(Vector2 size) => Node.Get<BoxCollider>().Size = size;

    public void SetVisible(bool isVisible, NetConnection? connection)
    {
        if (connection is null || !_entity.IsAttached || _entity.Controller == connection)
        {
            return;
        }

        _entity.SetScope(connection, isVisible || _isIdle);
        if (_isIdle)
        {
            _entity.SetIdle(connection, !isVisible);
        }
    }

    protected override void OnWake() => _entity = Node.FindInParents<NetEntity>()
        ?? throw new InvalidOperationException($"'{Node}' is not part of an entity.");
}
