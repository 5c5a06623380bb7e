using Zuzared.Core.States;

namespace Zeltor.Tutorial;

/// <summary>The state machine of the practice scene.</summary>
public sealed class TutorialStateMachine : StateMachine<TutorialStateId>
{
    public TutorialStateMachine(TutorialStateFactory stateFactory) => Construct(stateFactory);
}
