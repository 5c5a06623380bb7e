using System.Diagnostics.CodeAnalysis;
using Zuzared.Engine.Storage;

namespace Zuzared.Engine.Platform;

/// <summary>
/// Everything the engine needs from the machine. A host replaces what it has; the defaults need no window and
/// leave nothing on disk.
/// </summary>
public sealed class PlatformServices
{
    public Application Application { get; init; } = new();

    public Display Display { get; init; } = new();

    public InputState Input { get; init; } = new();

    public DeviceInfo Device { get; init; } = new();

    public AssetFiles Assets { get; init; } = AssetFiles.Shipped;

    /// <summary>The folder that keeps the player's data between runs.</summary>
    public IFileStore Files { get; init; } = new MemoryFileStore();

    public IClipboard Clipboard { get; init; } = new MemoryClipboard();

    public IBrowser Browser { get; init; } = new RecordingBrowser();

    /// <summary>Carries HTTP requests in place of real sockets.</summary>
    public HttpMessageHandler? HttpHandler { get; init; }

    public ISignInService SignIn { get; init; } = new UnavailableSignIn();

    public IRewardedAds Ads { get; init; } = new UnavailableAds();

    public IPushMessaging Push { get; init; } = new UnavailablePush();

    public IHaptics Haptics { get; init; } = new UnavailableHaptics();

    /// <summary>The outside analytics service of that name.</summary>
    public IAnalyticsService OpenAnalytics(string service) => new LocalAnalyticsLog(Files, $"analytics-{service}.log");

    /// <summary>Whether <see cref="OpenAddress"/> would open this text.</summary>
    public static bool IsWebAddress([NotNullWhen(true)] string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    /// <summary>
    /// Opens a web address in the browser. False, and nothing opens, for any other text, or where no browser takes
    /// it.
    /// </summary>
    public bool OpenAddress(string? address) =>
        // Addresses can come from a server, and the system would run a local file just as readily.
        IsWebAddress(address) && Browser.Open(new Uri(address));

    /// <summary>
    /// Opens a page that ships with the game in the browser. False, and nothing opens, without it, or where no
    /// browser takes it.
    /// </summary>
    /// <param name="path">Where it is among the assets, such as "legal/licence.html".</param>
    public bool OpenShippedPage(string path) => Assets.AddressOf(path) is { } address && Browser.Open(address);
}
