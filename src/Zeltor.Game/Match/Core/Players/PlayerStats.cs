namespace Zeltor.Match.Core;

/// <summary>A player's score and mass, kept apart from the match. Nothing in a match feeds it.</summary>
public sealed class PlayerStats
{
    private float _score;

    /// <summary>Gives the score as it reads after a change.</summary>
    public event Action<int>? OnScoreUpdated;

    /// <summary>The score to the nearest whole number, a half going to the even one.</summary>
    public int Score => (int)MathF.Round(_score, MidpointRounding.ToEven);

    public float Mass { get; private set; }

    public void AddScore(float score)
    {
        _score += score;
        OnScoreUpdated?.Invoke(Score);
    }

    public void SetMass(float mass) => Mass = mass;
}
