using System.Text.Json;

namespace Zeltor.Testing;

/// <summary>What a game in a process of its own shows and knows at one moment, as it reports it to the test.</summary>
/// <param name="Scene">The scene that runs.</param>
/// <param name="OnlineState">The stage of the match on a match server, in its scene only.</param>
/// <param name="Texts">The texts on screen, front to back.</param>
/// <param name="Dialog">The dialog that is open, if one is.</param>
/// <param name="MatchId">The match of the room that the game joined last.</param>
/// <param name="LobbyCount">How many players the server last said were ready in its lobby.</param>
/// <param name="AccountUid">The account that the game signed in to.</param>
/// <param name="AccountName">The account's name, as the player sees it.</param>
/// <param name="Players">Everybody in the match that the game sees, itself included.</param>
/// <param name="Result">The last match's result as the server sent it, from its end until the next lobby.</param>
/// <param name="SafeZone">Where the match's safe zone is heading, while a match on a server runs.</param>
/// <param name="Inventory">The own player's item cells, while a match runs.</param>
/// <param name="PickUps">Where the pick-ups that the game shows lie, while a match runs.</param>
public sealed record GameReport(
    string Scene,
    string? OnlineState,
    IReadOnlyList<string> Texts,
    string? Dialog,
    string MatchId,
    int? LobbyCount,
    string AccountUid,
    string AccountName,
    IReadOnlyList<PlayerReport> Players,
    ResultReport? Result,
    ZoneReport? SafeZone,
    IReadOnlyList<CellReport> Inventory,
    IReadOnlyList<PointReport> PickUps)
{
    public static JsonSerializerOptions Json { get; } = new(JsonSerializerDefaults.Web);

    public PlayerReport? Own => Players.FirstOrDefault(player => player.IsLocal);
}

/// <param name="Id">The player's id inside the match.</param>
/// <param name="Name">The name that this game shows for it.</param>
/// <param name="AvatarId">Its skin.</param>
/// <param name="IsLocal">Whether it is the game's own player.</param>
/// <param name="IsDead">Whether it is out of the match.</param>
/// <param name="Bodies">Its cells, where the game draws them.</param>
public sealed record PlayerReport(
    int Id, string Name, string AvatarId, bool IsLocal, bool IsDead, IReadOnlyList<BodyReport> Bodies)
{
    public override string ToString() => $"{Name} ({AvatarId}, id {Id}, {Bodies.Count} cells in view)";
}

public sealed record BodyReport(float X, float Y, float Mass);

public sealed record ZoneReport(float X, float Y, float Radius);

public sealed record PointReport(float X, float Y);

/// <param name="ItemId">The item's network id; -1 for none.</param>
/// <param name="State">0 locked, 1 empty, 2 ready to use, 3 blocked, 4 active.</param>
/// <param name="UsesLeft">How many more times the item can be used.</param>
public sealed record CellReport(int ItemId, int State, int UsesLeft);

/// <param name="Place">The player's place.</param>
/// <param name="PlayersInGame">Out of how many.</param>
/// <param name="Materia">The Materia that the match paid.</param>
/// <param name="Experience">The experience that the match paid, for the place and the deeds together.</param>
/// <param name="LeagueExperience">The league points that the match paid.</param>
public sealed record ResultReport(int Place, int PlayersInGame, int Materia, int Experience, int LeagueExperience);

/// <summary>The game's answer to one command: what it reports, or why the command or the game failed.</summary>
/// <param name="Error">Set when the command failed, or the game logged an error since the last answer.</param>
/// <param name="State">What the game shows, after the command.</param>
/// <param name="Picture">The file that a capture wrote.</param>
public sealed record GameAnswer(string? Error, GameReport? State, string? Picture = null);
