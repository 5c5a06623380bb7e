using Zuzared.Core.States;

namespace Zeltor.Tutorial;

/// <summary>Makes the states of the practice scene.</summary>
public sealed class TutorialStateFactory(Factory<TutorialCoreMechanicsState> coreMechanics)
    : IStateFactory<TutorialStateId>
{
    public IStateEntity CreateState(TutorialStateId stateId) => stateId switch
    {
        TutorialStateId.TutorialCoreMechanics => coreMechanics.Create(),
        _ => throw new ArgumentOutOfRangeException(nameof(stateId), stateId, null),
    };
}
