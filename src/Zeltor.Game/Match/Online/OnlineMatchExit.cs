using Zeltor.Match.View;

namespace Zeltor.Match.Online;

/// <inheritdoc cref="IMatchExit"/>
public sealed class OnlineMatchExit(GameStateMachine stateMachine, LastMatchRoom lastRoom) : IMatchExit
{
    /// <summary>The way out leads into a new match scene, to search or to go back, rather than to the menu.</summary>
    public bool IsSearchingAgain { get; private set; }

    public void Leave() => stateMachine.ChangeState(GameSceneStateId.GameDisconnection);

    /// <summary>Leaves the match, and searches for a new one once the line is closed.</summary>
    public void SearchAgain()
    {
        IsSearchingAgain = true;
        Leave();
    }

    /// <summary>
    /// Leaves what is left of a match whose link was lost, and goes straight back into it in a new scene, as long as
    /// its room still holds the player's place; past every screen that comes before a new match.
    /// </summary>
    public void ReturnToMatch()
    {
        lastRoom.AskReturn();
        IsSearchingAgain = true;
        Leave();
    }

    /// <summary>
    /// Leaves what is left of a match whose link was lost, and tells its room in a new scene that the player gives
    /// its place up, as a leave from the match does; a room that no longer holds the place is not asked.
    /// </summary>
    public void GiveUpMatch()
    {
        lastRoom.AskGiveUp();
        IsSearchingAgain = lastRoom.IsGivingUp;
        Leave();
    }
}
