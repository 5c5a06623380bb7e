namespace Zeltor.Match.Abilities;

/// <summary>An item that a player's killer held, and whether it was running.</summary>
public readonly record struct EndGameEnemyInventoryItemInfo(int NetworkId, bool IsActive)
{
    public override string ToString() => $"NetworkId {NetworkId}; IsActive {IsActive}";
}
