namespace Zeltor.Analytics;

/// <summary>How a search or a match came to its end.</summary>
public enum AnalyticsEventState
{
    Success = 0,
    Disconnected = 1,
    RoomNotFound = 2,
    Canceled = 3,
    AppClosed = 4,
    InternetLost = 5,
    Leave = 6,
}
