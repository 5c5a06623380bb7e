namespace Zeltor.Client;

/// <summary>
/// Whether a match that the player has left may still be paid: a match server posts its report until the meta server
/// takes it, and a match left on its way to the result posts its report once more. A match is paid when the
/// account's count of finished matches passes the count that it had when the match began.
/// </summary>
public sealed class PendingMatchPay(Clock clock)
{
    /// <summary>Real seconds after the player is back in the menu for which a match's pay is looked out for.</summary>
    public const float LongestWait = 30 * 60;

    private int? _matchCountBefore;
    private float _expectedUntil;

    /// <summary>Whether the menu should look at the account for a pay that has not shown yet.</summary>
    public bool IsExpected => _matchCountBefore is not null && clock.UnscaledTime < _expectedUntil;

    /// <summary>A match begins. One that follows a match still unpaid waits for the first of them to be paid.</summary>
    public void BeginMatch(int matchCount) => _matchCountBefore ??= matchCount;

    /// <summary>The player leaves the match, for the menu or for the next match.</summary>
    public void LeaveMatch() => _expectedUntil = clock.UnscaledTime + LongestWait;

    /// <summary>The meta server has told the account's count of finished matches.</summary>
    public void See(int matchCount)
    {
        if (matchCount > _matchCountBefore)
        {
            _matchCountBefore = null;
        }
    }
}
