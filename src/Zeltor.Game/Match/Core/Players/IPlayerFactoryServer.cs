using Zeltor.Meta;

namespace Zeltor.Match.Core;

/// <summary>Creates the players of a match on the host.</summary>
public interface IPlayerFactoryServer
{
    /// <summary>Has ids start from 0 again.</summary>
    void Restart();

    /// <summary>Gives the token its id. The player is registered on return, but has no body yet.</summary>
    /// <param name="connection">None for a bot, and for the human of a single-player match.</param>
    /// <param name="userToken">Who the player is.</param>
    /// <param name="avatarData">What it plays as.</param>
    ZeltorPlayer CreatePlayer(NetConnection? connection, UserToken userToken, AvatarData avatarData);

    /// <summary>Hands the player to a connection; without one, nothing happens.</summary>
    void AssignClientControl(NetConnection? connection, ZeltorPlayer player);
}
