namespace Zeltor.Analytics.ClickHouse;

/// <summary>What one player did in one match. It reaches a remote player inside the game-over record.</summary>
public sealed record CHGameData(string MatchId)
{
    public int SplitCount { get; set; }

    public int DropOpenedCount { get; set; }

    public int PassiveAbilityGotCount { get; set; }

    public int ActiveAbilityGotCount { get; set; }

    public int ActiveAbilityUseCount { get; set; }

    /// <summary>Enemies whose last body the player ate.</summary>
    public int KillPlayersCount { get; set; }

    public int KillPlayerBodiesCount { get; set; }

    public int LostPlayerBodiesCount { get; set; }

    /// <summary>How far the centre of the player's bodies has moved.</summary>
    public float TotalDistance { get; set; }

    public override string ToString() =>
        $"CHGameData: MatchId '{MatchId}', SplitCount '{SplitCount}', DropOpenedCount '{DropOpenedCount}',"
        + $" PassiveAbilityGotCount '{PassiveAbilityGotCount}', ActiveAbilityGotCount '{ActiveAbilityGotCount}',"
        + $" ActiveAbilityUseCount '{ActiveAbilityUseCount}', KillPlayersCount '{KillPlayersCount}',"
        + $" KillPlayerBodiesCount '{KillPlayerBodiesCount}', LostPlayerBodiesCount '{LostPlayerBodiesCount}',"
        + $" TotalDistance '{TotalDistance}'";
}
