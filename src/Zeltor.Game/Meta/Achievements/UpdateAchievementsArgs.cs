namespace Zeltor.Meta;

/// <summary>How a load of the player's achievements went.</summary>
public sealed record UpdateAchievementsArgs(bool IsSuccess);
