using Microsoft.Extensions.Time.Testing;
using Zeltor.App;
using Zeltor.Contracts;
using Zeltor.MetaServer;
using Zeltor.Tutorial;
using Zuzared;

namespace Zeltor.Testing;

/// <summary>What stays when a driven game restarts: the data folder, the calendar and the meta server.</summary>
internal sealed class TestMachine : IDisposable
{
    private static readonly DateTimeOffset FirstDay = new(2030, 1, 7, 12, 0, 0, TimeSpan.Zero);

    public TestMachine(DriverOptions options, Action<string> onServerFailure)
    {
        string? content = null;
        if (options.EditServerContent is { } edit)
        {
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

    public void Dispose()
    {
        Server.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }
}
