namespace Zeltor.Client;

/// <summary>An account's level and experience.</summary>
/// <param name="Level">The account's level.</param>
/// <param name="CurrentExp">Experience gained inside this level.</param>
/// <param name="FinalExp">Experience that the whole of this level takes.</param>
/// <param name="TotalExp">All experience ever gained.</param>
public record struct AccountLevelData(int Level, int CurrentExp, int FinalExp, int TotalExp);
