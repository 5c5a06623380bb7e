namespace Zeltor.Analytics;

/// <summary>Reports the device once per launch, with the time that one request to the meta server takes.</summary>
public sealed class DeviceLoginAnalyticLogger(IAnalyticsSystem analytics, HttpRequestFactory http, Clock clock)
{
    private const int NoAnswer = -1;

    public void Log()
    {
        var sentAt = clock.UnscaledTime;
        http.Get(http.GetHostUri(MetaRoutes.Ping), response =>
        {
            var milliseconds = (int)((clock.UnscaledTime - sentAt) * 1000f);
            analytics.LogDeviceLoginEvent(response.IsSuccess ? milliseconds : NoAnswer);
        });
    }
}
