using System.Net;
using Zeltor.Tutorial;

namespace Zeltor.App;

/// <summary>Where the meta server is, and the header that lets the game in.</summary>
public sealed class MetaServerAccess(Uri address, string headerName, string token)
{
    public Uri Address => address;

    public string HeaderName => headerName;

    public string Token => token;
}

/// <summary>What the program that hosts the game decides for it.</summary>
public sealed record AppOptions
{
    /// <summary>Still running while an embedded server starts, which it does behind the splash.</summary>
    public required Task<MetaServerAccess> MetaServer { get; init; }

    /// <summary>Makes it a non-release build, with the developer overlay.</summary>
    public bool IsDevelopment { get; init; }

    /// <summary>The page of the store that the game came from, where players rate and update it.</summary>
    public string StorePageUrl { get; init; } = "";

    /// <summary>The tutorials that a new player goes through. Without them, the ones that the game ships.</summary>
    public TutorialContainer? Tutorials { get; init; }

    /// <summary>The match servers whose rooms Play joins; without them, every match is played in the game.</summary>
    public IReadOnlyList<IPEndPoint> MatchServers { get; init; } = [];

    /// <summary>Game seconds that a search for a room lasts before the game says none was found.</summary>
    public float? MatchSearchingTimeOut { get; init; }

    /// <summary>The in-memory network that a test puts the match servers on, in place of UDP.</summary>
    public MemoryNetwork? MatchNetwork { get; init; }
}
