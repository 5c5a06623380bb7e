using Zeltor.Match.Core;

namespace Zeltor.Tutorial;

/// <summary>Shows the split hint the first time that the newcomer's one body is big enough to split.</summary>
public sealed class SplitHintWatcher(
    ZeltorPlayer player,
    float splittableMass,
    BRInGameTutorialView view,
    float seconds,
    TutorialStepReport step,
    CoroutineHandler routines) : MatchHintWatcher(view, view.SplitTutorialAnimation, seconds, step, routines)
{
    protected override void Subscribe() => player.OnMassUpdated += Player_OnMassUpdated;

    protected override void Unsubscribe() => player.OnMassUpdated -= Player_OnMassUpdated;

    private void Player_OnMassUpdated(float mass)
    {
        if (player.PlayerBodyContainer.Bodies.Count == 1 && mass > splittableMass)
        {
            ShowHint();
        }
    }
}
