using Zeltor.Match.View;

namespace Zeltor.Match.Online;

/// <inheritdoc cref="IMatchExit"/>
public sealed class OnlineMatchExit(GameStateMachine stateMachine) : IMatchExit
{
    /// <summary>The way out leads into a new search, rather than to the menu.</summary>
    public bool IsSearchingAgain { get; private set; }

    public void Leave() => stateMachine.ChangeState(GameSceneStateId.GameDisconnection);

    /// <summary>Leaves the match, and searches for a new one once the line is closed.</summary>
    public void SearchAgain()
    {
        IsSearchingAgain = true;
        Leave();
    }
}
