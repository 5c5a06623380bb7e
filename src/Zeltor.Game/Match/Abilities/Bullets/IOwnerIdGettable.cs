namespace Zeltor.Match.Abilities;

/// <summary>A bullet or a trap, which knows the in-match id of the player who let it loose.</summary>
public interface IOwnerIdGettable
{
    /// <summary>The owner of what no player let loose, such as a bomb.</summary>
    const int Nobody = -1;

    int GetOwnerId();
}
