namespace Zeltor.Match.Hosting;

/// <summary>
/// Counts the matches that this process has finished, up to the limit after which it is replaced.
/// </summary>
public interface ISessionGameCounterServer
{
    /// <summary>Once true, it stays true.</summary>
    bool IsNeedShutdown { get; }

    void IncrementNumberOfGamePlayed();
}

/// <inheritdoc cref="ISessionGameCounterServer"/>
public sealed class SessionGameCounterServer(MatchServerSettings settings) : ISessionGameCounterServer
{
    private int _numberOfGamePlayed;

    public bool IsNeedShutdown { get; private set; }

    public void IncrementNumberOfGamePlayed()
    {
        _numberOfGamePlayed++;
        if (_numberOfGamePlayed >= settings.NumberOfGamesAfterShutdown)
        {
            IsNeedShutdown = true;
        }
    }
}
