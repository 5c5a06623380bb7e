namespace Zeltor.Analytics;

/// <summary>An avatar was gained, chosen, upgraded or evolved.</summary>
public sealed record CellUpdateReport(
    string CellName,
    CellUpdateType UpdateType,
    AnalyticsItemGainedSourceType ItemSource,
    CellUpdateSource UpdateSource,
    ItemPayment Payment,
    int NewLevel,
    AvatarClassType AvatarClassType,
    float NewStamina,
    float NewAttack);
