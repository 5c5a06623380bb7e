using Zeltor.Match.Abilities;

namespace Zeltor.Match.Battle;

/// <summary>The formulas from place and score to rewards.</summary>
public interface IBRMatchResultConverter
{
    /// <summary>The score for the place alone.</summary>
    int GetStaticScore(int place);

    /// <summary>The score for deeds during the match.</summary>
    int GetDynamicScore(ZeltorPlayer player);

    /// <summary>Without a player or a league, the score itself.</summary>
    int GetExperience(ZeltorPlayer? player, int score);

    int GetMateria(ZeltorPlayer player, int score);

    int GetLeagueExp(int place);

    int GetGloryPoints(int place);

    /// <summary>The league's factor of experience, or 1 without a league.</summary>
    float GetLeagueXpCoefficient(ZeltorPlayer player);

    /// <summary>The experience for each kind of deed, each cut to a whole number on its own.</summary>
    Dictionary<ScoreRewardType, int> GetDynamicExpHistory(
        ZeltorPlayer player, IReadOnlyDictionary<ScoreRewardType, int> scoreHistory);
}
