namespace Zeltor.DailyReward;

/// <summary>When the calendar may greet the player.</summary>
public sealed class DailyRewardsSettings : SettingsRecord
{
    /// <summary>Finished matches that an account needs before the calendar opens at the menu.</summary>
    public int MatchCountAfterShow { get; init; } = 1;

    protected override void OnLoad()
    {
        // With none, the calendar would open over the first walkthrough of the menu.
        if (MatchCountAfterShow < 1)
        {
            throw new InvalidOperationException(
                $"{nameof(DailyRewardsSettings)}.{nameof(MatchCountAfterShow)} must be 1 or more, "
                + $"not {MatchCountAfterShow}.");
        }
    }
}
