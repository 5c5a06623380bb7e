/*
 * Connects the client's ranking events to the view between Prepare and Dispose, and sizes the
 * board from the client's cell count.
 */
using Zeltor.Match.Battle;

namespace Zeltor.Match.View;

/// <summary>Keeps the match screen's leaderboard current, from being prepared until it is disposed.</summary>
public sealed class LeaderboardViewController(ILeaderboardClient client, ILeaderboardView view) : IDisposable
{
    public void Prepare()
    {
        client.OnLeaderboardUpdated += view.SetLeaderboardCells;
        client.OnLocalScoreUpdated += view.SetLocalScore;
        client.OnPlayersCountUpdated += view.SetTotalPlayersCount;
        client.OnLeaderChanged += view.ShowLeaderFx;
        view.InitializeLeaderboard(client.NumberOfLeaderboardCells);
    }

    public void Dispose()
    {
        // Delegates to the same method of the same view compare equal, so these remove what
        // Prepare added; a lambda here would not match.
        client.OnLeaderboardUpdated -= view.SetLeaderboardCells;
        client.OnLocalScoreUpdated -= view.SetLocalScore;
        client.OnPlayersCountUpdated -= view.SetTotalPlayersCount;
        client.OnLeaderChanged -= view.ShowLeaderFx;
    }
}
