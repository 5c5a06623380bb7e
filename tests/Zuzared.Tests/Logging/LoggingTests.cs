/*
 * Checks which levels reach the engine log through the two facades and the helper. The facades
 * pass on errors, infos and warnings only, whereas the helper also writes debug lines, as Info.
 */
using Zuzared.Engine;

namespace Zuzared.Tests.Logging;

public sealed class LoggingTests : FrameworkTest
{
    public static TheoryData<Action<LogType, string>> Facades => [GameLogger.Log, Logger.Log];

    [Theory]
    [MemberData(nameof(Facades))]
    public void A_facade_drops_debug_lines_and_levels_it_does_not_know(Action<LogType, string> log)
    {
        log(LogType.Error, "e");
        log(LogType.Info, "i");
        log(LogType.Warning, "w");
        log(LogType.Debug, "d");
        // A value outside those that the facades handle is dropped without an exception.
        log((LogType)4, "x");

        Assert.Equal([new(LogSeverity.Error, "e"), new(LogSeverity.Info, "i"), new(LogSeverity.Warning, "w")], Lines);
    }

    [Fact]
    public void The_helper_writes_debug_lines_and_a_table_of_values_after_the_text()
    {
        DebugLogHelper.LogMessage(LogType.Debug, "d");
        DebugLogHelper.LogMessageWithDictionary(LogType.Warning, "p", new Dictionary<string, int> { ["a"] = 1, ["b"] = 2 });
        // An empty dictionary adds nothing, not even a space.
        DebugLogHelper.LogMessageWithDictionary(LogType.Warning, "q", new Dictionary<string, int>());

        Assert.Equal(
            [new(LogSeverity.Info, "d"), new(LogSeverity.Warning, "p[a : 1], [b : 2] "), new(LogSeverity.Warning, "q")],
            Lines);
    }
}
