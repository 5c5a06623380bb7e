namespace Zeltor.Social;

/// <summary>When a guest is reminded to sign in.</summary>
public sealed class LogInReminderSystemSettings : SettingsRecord
{
    /// <summary>Days after registration, in rising order.</summary>
    public IReadOnlyList<int> DayNumberWhenShowPopup { get; init; } = [];
}
