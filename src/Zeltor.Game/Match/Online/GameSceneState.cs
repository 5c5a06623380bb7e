using Zuzared.Core.States;

namespace Zeltor.Match.Online;

/// <summary>A plain state of a match on a match server, which leaves the machine's history as it is.</summary>
public abstract class GameSceneState : StateEntity
{
    [Inject] protected GameStateMachine GameStateMachine { get; private set; } = null!;
}
