using System.Text;

namespace Zeltor.Match.Hosting;

/// <summary>Which rooms a client may join, how long it searches for one, and which network the launchers use.</summary>
public sealed class NetworkMatchSettings : SettingsRecord
{
    /// <summary>A room tells its name in its answer to a search, which has to stay small.</summary>
    public const int LongestMatchName = 64;

    /// <summary>Only rooms of the same value are joined, so that builds that cannot play together never meet.</summary>
    public string MatchConnectionVersion { get; init; } = "";

    /// <summary>
    /// Game seconds that a client searches for a room before it gives up, unless it has told the player of a later
    /// time at which a room opens.
    /// </summary>
    public float SearchingTimeOut { get; init; } = 90f;

    /// <summary>
    /// Game seconds that a search waits past the time at which it told the player that a room opens: a server rounds
    /// its guess to whole seconds, takes a moment to open the room, and the search asks again only after a pause.
    /// </summary>
    public float OpeningGraceTime { get; init; } = 10f;

    /// <summary>
    /// Game seconds by which the expected opening of a room has to move before the search tells the player again;
    /// a server's count wanders by a second or so between answers, and words that flicker are not read.
    /// </summary>
    public float OpeningChangeToTell { get; init; } = 5f;

    /// <summary>
    /// Game seconds that a search lasts at most, however late the room that it told of opens; past them it says that
    /// it has stopped. A longer time-out wins.
    /// </summary>
    public float LongestSearch { get; init; } = 600f;

    /// <summary>
    /// A fixed name for the rooms: a server names its rooms so, and a client joins only rooms of that name. Empty, a
    /// server names each room by its match id and a client joins a room of any name.
    /// </summary>
    public string MatchName { get; init; } = "";

    /// <summary>
    /// Game seconds in which no listed server answers, or only rooms whose match is under way, after which a search
    /// that goes on tells the player so.
    /// </summary>
    public float StallNoticeTime { get; init; } = 5f;

    /// <summary>Game seconds between a failed join and the next, so that a full or gone room is not hammered.</summary>
    public float JoinRetryDelay { get; init; } = 1f;

    /// <summary>The in-memory network that tests step in place of UDP; none for UDP.</summary>
    public MemoryNetwork? Memory { get; init; }

    protected override void OnLoad()
    {
        if (!(SearchingTimeOut > 0f && JoinRetryDelay >= 0f
            && StallNoticeTime >= 0f && OpeningGraceTime >= 0f && OpeningChangeToTell >= 0f
            && Encoding.UTF8.GetByteCount(MatchName) <= LongestMatchName))
        {
            throw new InvalidOperationException(
                $"{nameof(NetworkMatchSettings)}: the search time-out ({SearchingTimeOut} s) must be above 0, the "
                + $"delay between joins ({JoinRetryDelay} s), "
                + $"the time to tell of a stalled search ({StallNoticeTime} s), the wait past a told opening "
                + $"({OpeningGraceTime} s) and the change of an opening that is told again ({OpeningChangeToTell} s) "
                + $"at least 0 and the match name <{MatchName}> no longer than {LongestMatchName} bytes.");
        }
    }
}
