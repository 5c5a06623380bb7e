namespace Zeltor.Match.Abilities;

/// <summary>A bullet or a trap, which knows the in-match id of the player who let it loose.</summary>
public interface IOwnerIdGettable
{
    int GetOwnerId();
}
