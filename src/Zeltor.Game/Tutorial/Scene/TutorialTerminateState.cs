using Zuzared.Core.States;

namespace Zeltor.Tutorial;

/// <summary>A state of the practice scene.</summary>
public abstract class TutorialTerminateState : TerminateStateEntity
{
    [Inject] public TutorialStateMachine TutorialStateMachine { get; init; } = null!;
}
