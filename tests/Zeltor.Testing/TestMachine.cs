/*
 * Runs a meta server inside the test process, over a temporary folder, and offers the game its
 * address, token and calendar. The server and Calendar share one fake clock, which PassFrame
 * advances by the length of each frame without waiting. Dispose ends the server and removes the
 * folder.
 */
using Microsoft.Extensions.Time.Testing;
using Zeltor.App;
using Zeltor.Contracts;
using Zeltor.MetaServer;
using Zeltor.Tutorial;
using Zuzared;

namespace Zeltor.Testing;

/// <summary>
/// The machine of a driven game on its own: a meta server in the same process, on a calendar that moves only with the
/// game's frames.
/// </summary>
internal sealed class TestMachine : IDriverMachine
{
    /// <summary>
    /// A fixed start keeps results from depending on the day on which the tests run.
    /// </summary>
    private static readonly DateTimeOffset FirstDay = new(2030, 1, 7, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Property initializers run before this body, so DataFolder and Time are ready for the server.
    /// The constructor blocks until the server has started.
    /// </summary>
    public TestMachine(DriverOptions options, Action<string> onServerFailure)
    {
        string? content = null;
        if (options.EditServerContent is { } edit)
        {
            // The edit works on a copy within DataFolder, so the shipped content stays untouched
            // and the copy goes with the folder. It must be finished before the server starts on
            // it.
            content = Path.Combine(DataFolder, "content");
            MetaContent.CopyShippedTo(content);
            edit(content);
        }

        var token = Guid.NewGuid().ToString("N");
        Server = MetaServerHost.StartAsync(new MetaServerOptions
        {
            DataDirectory = DataFolder,
            ContentDirectory = content,
            Token = token,
            Time = Time,
            RandomSeed = options.Seed,
            IsDevelopment = options.IsDevelopment,
            Log = onServerFailure,
        }).GetAwaiter().GetResult();
        Access = new MetaServerAccess(Server.Address, MetaEnvironment.DefaultHeaderName, token);
        if (!options.IsNewToTutorials)
        {
            Server.ArrangeNewAccounts(account => account.SetContentShown(EveryTutorialId));
        }
    }

    /// <summary>The ids of all tutorials there are, whether the game plays them or not.</summary>
    public static string[] EveryTutorialId { get; } =
    [
        .. Enum.GetValues<TutorialType>()
            .Where(type => type != TutorialType.None)
            .Select(type => type.GetDescription()),
    ];

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("zeltor-").FullName;

    public FakeTimeProvider Time { get; } = new(FirstDay);

    public MetaServerHost Server { get; }

    public MetaServerAccess Access { get; }

    public TimeProvider Calendar => Time;

    public HttpMessageHandler? WrapHttp(HttpMessageHandler? handler) => handler;

    public TimeSpan PassFrame(TimeSpan frame)
    {
        Time.Advance(frame);
        return frame;
    }

    public void Dispose()
    {
        // The server goes first, because its data lies in the folder that is deleted next.
        Server.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }
}
