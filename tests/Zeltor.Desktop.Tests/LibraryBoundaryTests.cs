/*
 * Scans what the assembly of GameWindow refers to and fails with the misuses as its message; an
 * empty text means none.
 */
using Zeltor.Testing.References;

namespace Zeltor.Desktop.Tests;

public sealed class LibraryBoundaryTests
{
    [Fact]
    public void The_window_draws_and_talks_only_through_the_engine()
    {
        var misuses = Libraries.Misuses(ReferenceScan.Of(typeof(GameWindow).Assembly), Libraries.IsTheEngines);
        Assert.True(misuses.Length == 0, misuses);
    }
}
