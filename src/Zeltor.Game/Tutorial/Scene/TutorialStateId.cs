namespace Zeltor.Tutorial;

/// <summary>The states of the practice scene. It has one, for as long as the scene lives.</summary>
public enum TutorialStateId
{
    TutorialCoreMechanics = 0,
}
