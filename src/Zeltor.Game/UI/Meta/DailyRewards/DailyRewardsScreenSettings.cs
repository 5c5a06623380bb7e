namespace Zeltor.UI;

/// <summary>How the calendar's days look in each of their states, and how long it stays after a claim.</summary>
public sealed class DailyRewardsScreenSettings : SettingsRecord
{
    public required Template<DailyRewardsCell> Cell { get; init; }

    /// <summary>The word before a day's number, as in "Day 3".</summary>
    public string CellDayPrefixTextKey { get; init; } = "daily_rewards.day";

    public string CellDayPrefixText => LocalizationDataBase.Text(CellDayPrefixTextKey);

    public Color NotCompletedCellDayTextColor { get; init; } = Color.Rgb(0xF2F7FF);

    public Color CompletedCellDayTextColor { get; init; } = Color.Rgb(0xB8C9EA);

    /// <summary>Today's, and that of the days which hold something special.</summary>
    public Color TodayCellDayTextColor { get; init; } = Color.Rgb(0xFFDD57);

    public Color NotCompletedCellRewardValueTextColor { get; init; } = Color.Rgb(0xF2F7FF);

    public Color CompletedCellRewardValueTextColor { get; init; } = Color.Rgb(0xB8C9EA);

    public Color TodayCellRewardValueTextColor { get; init; } = Color.Rgb(0x7CF7D4);

    public required PanelStyle CompletedCellBackground { get; init; }

    public required PanelStyle NotCompletedCellBackground { get; init; }

    /// <summary>A day whose reward is a chest or a skin.</summary>
    public required PanelStyle DayFourCellBackground { get; init; }

    /// <summary>The last day of each week.</summary>
    public required PanelStyle DaySevenCellBackground { get; init; }

    public float NotCompletedCellPlusImageAlpha { get; init; } = 0.15f;

    public float CompletedCellPlusImageAlpha { get; init; } = 0.05f;

    public float TodayCellPlusImageAlpha { get; init; } = 0.35f;

    /// <summary>In tiles a second.</summary>
    public Vector2 CellPlusImageVelocity { get; init; } = new(0.04f, 0.1f);

    /// <summary>Each cell's pattern starts somewhere between these, in tiles, so that the days do not march.</summary>
    public Vector2 MinCellPlusImageOffset { get; init; } = Vector2.Zero;

    public Vector2 MaxCellPlusImageOffset { get; init; } = Vector2.One;

    public Color NotCompletedCellRewardIconColor { get; init; } = Color.White;

    public Color CompletedCellRewardIconColor { get; init; } = Color.White.WithAlpha(0.45f);

    /// <summary>Game seconds between the claim's effects and the calendar's close: the reward's moment.</summary>
    public float CloseScreenDelay { get; init; } = 1.2f;

    protected override void OnLoad()
    {
        Color[] colors =
        [
            NotCompletedCellDayTextColor, CompletedCellDayTextColor, TodayCellDayTextColor,
            NotCompletedCellRewardValueTextColor, CompletedCellRewardValueTextColor, TodayCellRewardValueTextColor,
            NotCompletedCellRewardIconColor, CompletedCellRewardIconColor,
        ];
        if (Array.Exists(colors, color => !(color.A > 0)))
        {
            throw new InvalidOperationException(
                $"{nameof(DailyRewardsScreenSettings)}: a colour of a text or an icon is transparent.");
        }

        if (!(CloseScreenDelay > 0))
        {
            throw new InvalidOperationException(
                $"{nameof(DailyRewardsScreenSettings)}.{nameof(CloseScreenDelay)} must give the reward a moment, "
                + $"not {CloseScreenDelay} s.");
        }

        if (MinCellPlusImageOffset.X > MaxCellPlusImageOffset.X || MinCellPlusImageOffset.Y > MaxCellPlusImageOffset.Y)
        {
            throw new InvalidOperationException(
                $"{nameof(DailyRewardsScreenSettings)}: the least offset of a cell's pattern exceeds the largest.");
        }
    }
}
