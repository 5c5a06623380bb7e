using Zuzared.Core.States;

namespace Zeltor.Tutorial;

/// <summary>Makes the states of the practice scene.</summary>
public sealed class TutorialStateFactory(Factory<TutorialCoreMechanicsState> coreMechanics)
    : StateFactory<TutorialStateId>((TutorialStateId.TutorialCoreMechanics, () => coreMechanics.Create()));
