using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Zeltor.MetaServer;

/// <summary>A running meta server, inside the game's process or its own.</summary>
public sealed class MetaServerHost : IDisposable
{
    // Well above the server's own limit on a query, so that an oversized one is refused with an error body.
    private const int MaxRequestLineBytes = 128 * 1024;

    private static readonly TimeSpan ShutdownGrace = TimeSpan.FromSeconds(2);

    private readonly WebApplication _application;
    private bool _isDisposed;

    private MetaServerHost(WebApplication application, MetaContent content)
    {
        _application = application;
        Content = content;
        Address = new Uri(application.Urls.First());
    }

    public Uri Address { get; }

    public MetaContent Content { get; }

    internal IServiceProvider Services => _application.Services;

    /// <summary>Checks the data, opens the database and listens, all off the caller's thread.</summary>
    /// <exception cref="SetupException">The options, a data file or the database cannot be used.</exception>
    public static Task<MetaServerHost> StartAsync(MetaServerOptions options) => Task.Run(async () =>
    {
        options.Validate();
        var content = MetaContent.Load(options.ContentDirectory);
        var application = Build(options, content);
        try
        {
            application.Services.GetRequiredService<RequestPipeline>().Attach(application);
            await application.StartAsync();
            return new MetaServerHost(application, content);
        }
        catch
        {
            await application.DisposeAsync();
            throw;
        }
    });

    /// <summary>Puts an account into a state that would otherwise take playing to reach.</summary>
    public AccountArranger Arrange(string uid) => ActivatorUtilities.CreateInstance<AccountArranger>(Services, uid);

    /// <summary>
    /// Arranges every account that is made from now on, as it is made, so that even the first answer about it shows
    /// the arranged state. None clears the arrangement.
    /// </summary>
    public void ArrangeNewAccounts(Action<AccountArranger>? arrange) =>
        Services.GetRequiredService<GuestAccounts>().Arrange = arrange is null ? null : uid => arrange(Arrange(uid));

    /// <summary>The ids of the tutorials, popups and avatars that an account has been shown.</summary>
    public IReadOnlySet<string> ShownContentOf(string uid) =>
        Services.GetRequiredService<AccountStore>().Read(uid, Services.GetRequiredService<ShownContent>().Of);

    /// <summary>An account's Materia and Catalyst, as the server holds them.</summary>
    public (int Materia, int Catalyst) BalanceOf(string uid) => Services.GetRequiredService<AccountStore>()
        .Read(uid, account => (account.Wallet.Materia, account.Wallet.Catalyst));

    /// <summary>Makes and arranges many guest accounts in one transaction, and gives their ids.</summary>
    public IReadOnlyList<string> CreateAccounts(int count, Action<AccountArranger> arrange)
    {
        var guests = Services.GetRequiredService<GuestAccounts>();
        return Services.GetRequiredService<Database>().Write(() =>
        {
            var uids = Enumerable.Range(0, count).Select(_ => guests.Create().Uid).ToList();
            uids.ForEach(uid => arrange(Arrange(uid)));
            return uids;
        });
    }

    public void Dispose()
    {
        if (!_isDisposed)
        {
            _isDisposed = true;
            Task.Run(StopAsync).GetAwaiter().GetResult();
        }
    }

    private static WebApplication Build(MetaServerOptions options, MetaContent content)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls(options.Address.GetLeftPart(UriPartial.Authority));
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestLineSize = MaxRequestLineBytes;
        });
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, OwnedLifetime>().AddMetaServer(options, content);
        return builder.Build();
    }

    private async Task StopAsync()
    {
        using var grace = new CancellationTokenSource(ShutdownGrace);
        await _application.StopAsync(grace.Token);
        await _application.DisposeAsync();
    }

    /// <summary>Leaves the process's signals to its owner: the default would swallow the game's Ctrl+C.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
