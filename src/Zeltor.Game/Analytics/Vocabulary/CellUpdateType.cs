namespace Zeltor.Analytics;

/// <summary>What happened to an avatar.</summary>
public enum CellUpdateType
{
    NewCell = 0,
    Upgrade = 1,
    Change = 2,
    Evolve = 3,
}

/// <summary>How the player came by a change to an avatar.</summary>
public enum CellUpdateSource
{
    Purchase = 0,
    RealMoneyPurchase = 1,
    Achievement = 2,
    Free = 3,
}
