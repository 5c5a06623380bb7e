using Zeltor.App;
using Zeltor.Contracts;
using Zeltor.MetaServer;
using Zuzared.Engine;
using Zuzared.Engine.Platform;

namespace Zeltor.Desktop;

/// <summary>The meta server that the settings name, or else one of the game's own, started in the background.</summary>
internal sealed class MetaServerLink : IDisposable
{
    private readonly CancellationTokenSource _warming = new();
    private MetaServerHost? _embedded;

    public MetaServerLink(DesktopSettings settings, PlatformServices platform, LogFile log)
    {
        if (settings.MetaAddress is { } address)
        {
            platform.Device.WatchRouteTo(address);
            Access = Task.FromResult(new MetaServerAccess(address, settings.MetaHeaderName, settings.MetaToken));
        }
        else
        {
            Access = Task.Run(() => StartEmbeddedAsync(settings, platform.Application, log));
        }

        _ = Task.Run(WireJson.Prepare);
    }

    public Task<MetaServerAccess> Access { get; }

    public void ThrowIfFailed()
    {
        if (Access.Exception?.InnerException is { } failure)
        {
            throw new StartupException($"The game's own server cannot start: {failure.Message}", failure);
        }
    }

    public void Dispose()
    {
        _warming.Cancel();

        // A start that is under way holds the database open, so it has to end first, one way or the other.
        Task.WaitAny(Access);
        _embedded?.Dispose();
        _warming.Dispose();
    }

    // A process's first exchange compiles both ends of the web stack, which is better done behind the splash.
    private static async Task PingAsync(MetaServerAccess server)
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server.Address };
        http.DefaultRequestHeaders.TryAddWithoutValidation(server.HeaderName, server.Token);
        await http.GetStringAsync(MetaRoutes.Ping);
    }

    private async Task<MetaServerAccess> StartEmbeddedAsync(DesktopSettings settings, Application game, LogFile log)
    {
        try
        {
            _embedded = await MetaServerHost.StartAsync(new MetaServerOptions
            {
                DataDirectory = settings.DataFolder,
                HeaderName = settings.MetaHeaderName,
                Token = settings.MetaToken,
                IsDevelopment = settings.IsDevelopment,
                Log = text => log.Write(new LogEntry(LogSeverity.Error, text)),
            });
            var access = new MetaServerAccess(_embedded.Address, settings.MetaHeaderName, settings.MetaToken);
            await PingAsync(access);

            // Each request of the launch is the first of its kind, which would compile the code that answers it.
            _ = CodeWarmUp.RunAsync([typeof(MetaServerHost).Assembly], _warming.Token);
            return access;
        }
        catch
        {
            game.Quit();
            throw;
        }
    }
}
