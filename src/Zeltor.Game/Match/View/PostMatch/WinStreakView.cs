/*
 * Fills the win streak plate from three numbers, and turns its whole node off when the count is
 * too low to be a streak.
 */
namespace Zeltor.Match.View;

/// <summary>What a run of wins has added to this one.</summary>
public sealed class WinStreakView : Component
{
    public required Label CountLabel { get; init; }

    public required Label SoftBonusLabel { get; init; }

    public required Label LeagueExpBonusLabel { get; init; }

    /// <summary>
    /// One win alone is no streak: 1 gives false and 2 is the first count that shows the plate.
    /// </summary>
    public static bool IsStreak(int winStreakCount) => winStreakCount > 1;

    public void Setup(int winStreakCount, int leagueExpBonus, int softBonus)
    {
        Node.IsActive = IsStreak(winStreakCount);
        CountLabel.Text = NumberFormatter.Format(winStreakCount);
        LeagueExpBonusLabel.Text = $"+ {leagueExpBonus}";
        SoftBonusLabel.Text = $"+ {softBonus}%";
    }
}
