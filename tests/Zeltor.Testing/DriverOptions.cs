using System.Net;
using Zeltor.App;
using Zeltor.Tutorial;
using Zuzared.Engine.Networking;
using Zuzared.Engine.Platform;

namespace Zeltor.Testing;

/// <summary>What a test may change about the machine and the server that its game runs on.</summary>
public sealed record DriverOptions
{
    public int Seed { get; init; } = 1;

    public (int Width, int Height) ScreenSize { get; init; } = (1280, 720);

    public float FrameSeconds { get; init; } = 1f / 60;

    /// <summary>Whether the player points with a mouse, as on a desktop; false for a device that is only touched.</summary>
    public bool PointsWithMouse { get; init; } = true;

    /// <summary>Whether the screen takes touches too; a desktop's does not.</summary>
    public bool HasTouchScreen { get; init; }

    /// <summary>Whether the machine has a vibration motor, as a phone does.</summary>
    public bool Vibrates { get; init; }

    /// <summary>Whether the machine has a browser to open pages in.</summary>
    public bool HasBrowser { get; init; } = true;

    public bool IsDevelopment { get; init; }

    /// <summary>The store page of the build. Without one, the game never asks for a rating.</summary>
    public string StorePageUrl { get; init; } = "";

    public ISignInService SignIn { get; init; } = new UnavailableSignIn();

    public IPushMessaging Push { get; init; } = new UnavailablePush();

    public IRewardedAds Ads { get; init; } = new UnavailableAds();

    /// <summary>
    /// Whether a player launched to the menu finds today's daily reward waiting, as a new player does. Without it,
    /// the reward is claimed already on the server's date, so that balances stay as a journey arranges them and the
    /// calendar comes only on a later date.
    /// </summary>
    public bool IsDailyRewardDue { get; init; }

    /// <summary>
    /// Whether the player meets the tutorials, as a new player does. Without it, every account that the server makes
    /// has finished all of them already, so that a journey finds the menu, the matches and the screens as a player
    /// past the tutorials does, and stays as it is when tutorials are added.
    /// </summary>
    public bool IsNewToTutorials { get; init; }

    /// <summary>The tutorials that the game plays in place of the shipped ones, such as a test's own.</summary>
    public TutorialContainer? Tutorials { get; init; }

    /// <summary>Edits a copy of the server's content, given its folder, before the server starts.</summary>
    public Action<string>? EditServerContent { get; init; }

    /// <summary>The match servers whose rooms Play joins, as the deployment lists them.</summary>
    public IReadOnlyList<IPEndPoint> MatchServers { get; init; } = [];

    /// <summary>Game seconds that a search for a room lasts; the game's own without it.</summary>
    public float? MatchSearchingTimeOut { get; init; }

    /// <summary>The in-memory network that the match servers are on, in place of UDP.</summary>
    public MemoryNetwork? MatchNetwork { get; init; }

    /// <summary>
    /// A meta server that runs on its own, such as in a process of its own. The game then plays on the real calendar,
    /// its frames keep pace with the wall clock, and nothing arranges the server but what the game asks of it.
    /// </summary>
    public MetaServerAccess? MetaServer { get; init; }

    /// <summary>The folder that the game keeps its files in; a temporary one without it.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Carries the game's requests, to lose or alter some on their way to the server.</summary>
    public Func<HttpMessageHandler>? CreateHttpHandler { get; init; }
}
