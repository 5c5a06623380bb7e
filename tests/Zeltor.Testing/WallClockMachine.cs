using System.Diagnostics;
using Zeltor.App;

namespace Zeltor.Testing;

/// <summary>
/// The machine of a driven game that plays against servers of their own: the meta server is given, the calendar is
/// the real one, and frames keep pace with the wall clock, so that game time never runs ahead of the servers'.
/// </summary>
internal sealed class WallClockMachine(MetaServerAccess access, string? dataFolder, bool isNewToTutorials)
    : IDriverMachine
{
    // A game that fell behind by more than this, such as while it waited for an answer or its process was held still,
    // runs one long frame, as the window's loop does, rather than a burst of frames.
    private static readonly TimeSpan LongestCatchUp = TimeSpan.FromSeconds(1);

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly bool _ownsFolder = dataFolder is null;
    private TimeSpan _due;

    public string DataFolder { get; } = dataFolder ?? Directory.CreateTempSubdirectory("zeltor-").FullName;

    public MetaServerAccess Access => access;

    public TimeProvider Calendar => TimeProvider.System;

    public HttpMessageHandler? WrapHttp(HttpMessageHandler? handler) => isNewToTutorials
        ? handler
        : new TutorialsPassedAtSignUp(access, handler ?? new SocketsHttpHandler { AllowAutoRedirect = false });

    public TimeSpan PassFrame(TimeSpan frame)
    {
        _due += frame;
        var ahead = _due - _clock.Elapsed;
        if (ahead > TimeSpan.Zero)
        {
            Thread.Sleep(ahead);
        }
        else if (-ahead > LongestCatchUp)
        {
            _due = _clock.Elapsed;
            return frame - ahead;
        }

        return frame;
    }

    public void Dispose()
    {
        if (_ownsFolder)
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }
}
