/*
 * Signals the start by its arrival alone, since it declares no properties.
 */
namespace Zeltor.Net;

/// <summary>The match begins.</summary>
public sealed class LobbyStartMatch() : GlobalEvent<LobbyStartMatch>(Meta)
{
    public static readonly EventLayout Meta = new(6, EventSender.Host);

    public override string ToString() => Format("[LobbyStartMatch]");
}
