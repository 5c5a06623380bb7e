namespace Zeltor.Match.Hosting;

/// <summary>Why a search that is still under way has found no room so far.</summary>
/// <param name="Reason">What the servers answered.</param>
/// <param name="OpensInSeconds">
/// For matches under way, when the first of their servers opens a room; 0 when none can tell.
/// </param>
/// <param name="IsOpeningKnown">
/// The seconds are a close guess, of a match that is ending; otherwise they are the longest that it can take.
/// </param>
public sealed record SearchStall(SearchStallReason Reason, int OpensInSeconds = 0, bool IsOpeningKnown = false);

public enum SearchStallReason
{
    /// <summary>None of the listed servers has answered since the search began.</summary>
    NoServerAnswers,

    /// <summary>Every room that answered of this build is playing its match.</summary>
    MatchUnderWay,
}
