namespace Zeltor.Client;

/// <summary>Turns the server's durations into deadlines, and seconds into "2d 4h".</summary>
public static class TimeConverter
{
    public const string Tag = nameof(TimeConverter);

    public const string DayTimeUnitKey = "time_unit_day";
    public const string HourTimeUnitKey = "time_unit_hour";
    public const string MinuteTimeUnitKey = "time_unit_minute";
    public const string SecondTimeUnitKey = "time_unit_second";

    // A million days: beyond any real timer, yet short enough for a TimeSpan.
    private const double LongestSeconds = 86_400e6;

    public static string DayTimeUnit => LocalizationDataBase.Instance.GetValueByKey(DayTimeUnitKey);

    public static string HourTimeUnit => LocalizationDataBase.Instance.GetValueByKey(HourTimeUnitKey);

    public static string MinuteTimeUnit => LocalizationDataBase.Instance.GetValueByKey(MinuteTimeUnitKey);

    public static string SecondTimeUnit => LocalizationDataBase.Instance.GetValueByKey(SecondTimeUnitKey);

    /// <summary>The game time at which a duration that starts now ends.</summary>
    public static float GetExpiresAtTime(long milliseconds) => (milliseconds / 1000f) + Ambient.Clock.Time;

    /// <summary>The unscaled time at which a duration that starts now ends.</summary>
    public static float GetExpiresAtUnscaledTime(long milliseconds) =>
        (milliseconds / 1000f) + Ambient.Clock.UnscaledTime;

    /// <summary>The two largest units of a duration, or three in the long form.</summary>
    public static string TimerFormat(float seconds, bool isLong)
    {
        var time = ToDuration(seconds);
        var days = GetFormattedDays(time) + DayTimeUnit;
        var hours = GetFormattedHours(time) + HourTimeUnit;
        var minutes = GetFormattedMinutes(time) + MinuteTimeUnit;
        var rest = GetFormattedSeconds(time) + SecondTimeUnit;
        return time switch
        {
            { TotalDays: >= 1 } => isLong ? $"{days} {hours} {minutes}" : $"{days} {hours}",
            { TotalHours: >= 1 } => isLong ? $"{hours} {minutes} {rest}" : $"{hours} {minutes}",
            { TotalMinutes: >= 1 } => $"{minutes} {rest}",
            _ => rest,
        };
    }

    /// <summary>
    /// The time cut down to the smallest unit that <see cref="TimerFormat"/> shows of it, in ticks: two times with the
    /// same step read the same.
    /// </summary>
    public static long TimerStep(float seconds, bool isLong)
    {
        var time = ToDuration(seconds);
        var unit = time switch
        {
            { TotalDays: >= 1 } => isLong ? TimeSpan.TicksPerMinute : TimeSpan.TicksPerHour,
            { TotalHours: >= 1 } => isLong ? TimeSpan.TicksPerSecond : TimeSpan.TicksPerMinute,
            _ => TimeSpan.TicksPerSecond,
        };
        return time.Ticks / unit * unit;
    }

    public static int GetDays(float seconds) => ToDuration(seconds).Days;

    public static int GetHours(float seconds) => ToDuration(seconds).Hours;

    public static int GetMinutes(float seconds) => ToDuration(seconds).Minutes;

    public static int GetSeconds(float seconds) => ToDuration(seconds).Seconds;

    public static string GetFormattedDays(TimeSpan time) => NumberFormatter.Format(time.Days);

    public static string GetFormattedHours(TimeSpan time) => NumberFormatter.Format(time.Hours);

    public static string GetFormattedMinutes(TimeSpan time) => NumberFormatter.Format(time.Minutes);

    public static string GetFormattedSeconds(TimeSpan time) => NumberFormatter.Format(time.Seconds);

    private static TimeSpan ToDuration(float seconds)
    {
        var milliseconds = Math.Clamp(seconds, -LongestSeconds, LongestSeconds) * 1000d;
        return TimeSpan.FromMilliseconds((long)Math.Round(milliseconds, MidpointRounding.AwayFromZero));
    }
}
