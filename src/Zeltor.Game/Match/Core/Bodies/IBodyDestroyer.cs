namespace Zeltor.Match.Core;

/// <summary>The one way in which the rules take a body out of the match.</summary>
public interface IBodyDestroyer
{
    /// <summary>An enemy body ate it.</summary>
    void DestroyEnemyBody(IPlayerBody destroyableBody, IPlayerBody destroyer);

    /// <summary>That player killed it.</summary>
    void DestroyEnemyBody(IPlayerBody destroyableBody, ZeltorPlayer? player);

    /// <summary>Something that is not a player killed it.</summary>
    void DestroyEnemyBody(IPlayerBody destroyableBody, string playerName);

    /// <summary>A sibling swallowed it, so it just disappears.</summary>
    void DestroyOwnBody(IPlayerBody destroyableBody);
}
