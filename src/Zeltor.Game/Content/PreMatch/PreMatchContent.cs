using Zeltor.Match.View;
using Zeltor.Meta;

namespace Zeltor.Content;

/// <summary>The tips, the countdown's pace and the art to have ready before a match.</summary>
public static class PreMatchContent
{
    private static readonly string[] TipTopics =
    [
        "split", "split_risk", "speed", "hide", "thorns", "stamina", "zone", "zone_edge", "drop", "decay", "items",
        "trap", "bomb", "merge", "feats", "streak", "chest", "steer",
    ];

    public static LoadingPreMatchScreenViewSettings Loading() => new()
    {
        Tips = [.. TipTopics.Select(topic => new Tip($"tip.{topic}"))],

        // A local lobby is over just before the second tip, which nobody could finish reading.
        TipsChangeTime = 7f,
        AverageConnectionTime = 6,
        CountdownTextKey = "lobby.starts_in",
    };

    public static LoadingScreenViewSettings LoadingScreen() => new() { ReconectionKey = "loading.reconnection" };

    /// <summary>It fills the four seconds for which the screen is up, and says "go" in the last half.</summary>
    public static CountdownPreMatchScreenSettings Countdown() => new()
    {
        DelayBeforeStartTextAnimation = 0.4f,
        StartCountdownTime = 3,
        DelayBeforeChangeCountDownNumbers = 1f,
        AdditionalDelayBeforeFinalText = 0f,
        StartBackgroundImageScale = new Vector2(0.2f),
        EndBackgroundImageScale = Vector2.One,
        BackgroundImageScaleTime = 0.4f,
        EndBackgroundImageAlpha = 1f,
        BackgroundImageAlphaAnimationTime = 0.3f,
        DelayBeforeChangePreFinalText = 3f,
        PreFinalTextLocalizedKey = "countdown.ready",
        FinalTextLocalizedKey = "countdown.go",
    };

    public static BRLobbyScreenViewSettings Lobby() => new()
    {
        HeaderWaitingTextKey = "lobby.waiting",
        HeaderCounterTextKey = "lobby.starts_in",
        PlayersReadyTextKey = "lobby.players_ready",
    };

    public static IEnumerable<ArtGroup> ArtOf(LeagueType tier) =>
    [
        new($"arena/{tier.ToString().ToLowerInvariant()}_", 512),
        new("arena/border", 128),
        new("arena/zone", 128),
        new("food/", 48),
        new("bushes/", 256),
        new("avatars/", 128),
        new("pickups/", 96),
        new("hud/", 192),
        new("effects/", 192),
        new("particles/", 48),
        new("items/", 128),
        new("abilities/", 64),
        new("icons/", 48),
        new("chests/", 96),
    ];
}
