/*
 * Counts ended games in the shared statistics. At the third it sets the count back to zero and
 * requests the ad level, which is logged as an analytics event if the response succeeds.
 */
namespace Zeltor.Analytics;

/// <summary>Raises the account's ad level after every third match that is finished in one run.</summary>
public interface IAdLevelIncreaser
{
    void IncrementGameEndedCount();
}

/// <inheritdoc cref="IAdLevelIncreaser"/>
public sealed class AdLevelIncreaser(
    IAnalyticStatistics statistics,
    IAnalyticsSystem analytics,
    IWebRequestBuilderClient requests) : IAdLevelIncreaser
{
    private const int NumberOfGameNeedToPlayToIncreaseAdLevel = 3;

    public void IncrementGameEndedCount()
    {
        statistics.IncrementNumberOfPlayedGamesInARow();
        if (statistics.NumberOfPlayedGamesInARow < NumberOfGameNeedToPlayToIncreaseAdLevel)
        {
            return;
        }

        // The count is cleared before the answer is known, so after a failed response the next
        // request still takes three more games.
        statistics.ResetNumberOfPlayedGamesInARow();
        requests.LoadAdLevel(response =>
        {
            if (response.IsSuccess)
            {
                analytics.LogAchievedLevelEvent(response.Data.AdLevel);
            }
        });
    }
}
