namespace Zeltor.Match.Abilities;

/// <summary>A supply drop on the host.</summary>
public interface IDropCollisionObject : ICollisionObject
{
    GlobalDropSettings GlobalDropSettings { get; }

    NetEntity Entity { get; }

    Vector2 Position { get; }

    bool IsOpen { get; }

    void Open();

    /// <summary>Of the players on the drop, the one who came first; none if there is nobody.</summary>
    int? GetPlayerIdWhoOpenedDrop();
}
