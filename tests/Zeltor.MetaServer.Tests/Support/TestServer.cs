/*
 * Runs a meta server for one test in a temporary folder that holds both its content and its data.
 * Edit changes a content file on disk, and Restart then replaces host and client while folder and
 * clock stay, so stored data and the reached time carry over.
 */
using Microsoft.Extensions.Time.Testing;

namespace Zeltor.MetaServer.Tests;

/// <summary>The real server on loopback, with a folder and a clock of its own.</summary>
internal sealed class TestServer : IDisposable
{
    public const string Token = "test-token";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("zeltor-meta-");
    private readonly bool _isDevelopment;

    public TestServer(bool isDevelopment = false)
    {
        _isDevelopment = isDevelopment;
        // The content has to be in place before the host starts on it.
        MetaContent.CopyShippedTo(ContentDirectory);
        Host = StartAnother();
        Client = new MetaClient(Host.Address);
    }

    /// <summary>
    /// Stands still until a test advances it.
    /// </summary>
    public FakeTimeProvider Time { get; } = new(new DateTimeOffset(2030, 1, 1, 12, 0, 0, TimeSpan.Zero));

    public MetaServerHost Host { get; private set; }

    public MetaClient Client { get; private set; }

    public MetaContent Content => Host.Content;

    public string DataDirectory => Path.Combine(_folder.FullName, "data");

    private string ContentDirectory => Path.Combine(_folder.FullName, "content");

    /// <summary>A further server on the same database.</summary>
    public MetaServerHost StartAnother() => MetaServerHost.StartAsync(new MetaServerOptions
    {
        DataDirectory = DataDirectory,
        ContentDirectory = ContentDirectory,
        Token = Token,
        IsDevelopment = _isDevelopment,
        Time = Time,
        RandomSeed = 1,
    }).GetAwaiter().GetResult();

    public void Edit(string file, Action<JsonNode> change)
    {
        var path = Path.Combine(ContentDirectory, file);
        var data = JsonNode.Parse(File.ReadAllText(path))!;
        change(data);
        File.WriteAllText(path, data.ToJsonString());
    }

    /// <summary>
    /// Client is replaced too, so a TestPlayer made before the restart still holds the disposed
    /// one.
    /// </summary>
    public void Restart()
    {
        Client.Dispose();
        Host.Dispose();
        Host = StartAnother();
        Client = new MetaClient(Host.Address);
    }

    /// <summary>
    /// Closes the current Host only: whoever calls StartAnother disposes that server, and does so
    /// before the folder is deleted here.
    /// </summary>
    public void Dispose()
    {
        Client.Dispose();
        Host.Dispose();
        _folder.Delete(recursive: true);
    }
}
