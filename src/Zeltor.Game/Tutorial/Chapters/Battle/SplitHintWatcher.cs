using Zeltor.Match.Core;

namespace Zeltor.Tutorial;

/// <summary>
/// Shows the split hint the first time that the newcomer's one body is big enough to split and a smaller rival that
/// the split could catch is on screen. It looks once a frame: the rival may swim into view while the mass stands.
/// </summary>
public sealed class SplitHintWatcher(
    ZeltorPlayer player,
    float splittableMass,
    PlayersContainer players,
    Camera camera,
    BRInGameTutorialView view,
    float seconds,
    TutorialStepReport step,
    CoroutineHandler routines) : MatchHintWatcher(view, view.SplitTutorialAnimation, seconds, step, routines)
{
    private Routine? _looking;

    protected override void Subscribe() => _looking = Routines.StartRoutine(LookEachFrame());

    protected override void Unsubscribe()
    {
        _looking?.Stop();
        _looking = null;
    }

    private IEnumerator<Wait> LookEachFrame()
    {
        while (true)
        {
            if (IsSplitWorthwhile())
            {
                _looking = null;
                ShowHint();
                yield break;
            }

            yield return Wait.NextFrame;
        }
    }

    private bool IsSplitWorthwhile()
    {
        if (player.IsDestroyed || player.PlayerBodyContainer.Bodies is not [var own] || own.MassValue <= splittableMass)
        {
            return false;
        }

        var halfView = new Vector2(camera.OrthographicSize * camera.Aspect, camera.OrthographicSize);
        var rivals = players.Players
            .Where(rival => rival != player && !rival.IsDead && !rival.IsDestroyed)
            .SelectMany(rival => rival.PlayerBodyContainer.Bodies);
        return SplitPrey.IsInView(own, rivals, camera.Node.Position, halfView);
    }
}
