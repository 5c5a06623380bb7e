/*
 * Holds the tweens in the order they were started and, on each Step, advances those whose timing
 * matches the pass, then drops the finished and the nested.
 */
namespace Zuzared.Engine.Animation;

/// <summary>Moves every playing tween. One that is made during a pass waits for the next.</summary>
internal sealed class TweenRunner(Clock clock, Log log)
{
    private readonly List<Tween> _tweens = [];

    public T Play<T>(T tween)
        where T : Tween
    {
        _tweens.Add(tween);
        return tween;
    }

    public void Step(bool isFixedStep)
    {
        // The count is taken up front because callbacks may call Play and append to the list
        // mid-loop.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            if (!tween.IsNested && !tween.IsPaused && isFixedStep == (tween.Timing == TweenTiming.FixedStep))
            {
                Advance(tween);
            }
        }

        _tweens.RemoveAll(static tween => tween.IsNested || !tween.IsActive);
    }

    private void Advance(Tween tween)
    {
        try
        {
            tween.Advance(tween.Timing == TweenTiming.RealTime ? clock.UnscaledDeltaTime : clock.DeltaTime);
        }
        catch (Exception exception)
        {
            // Killing it lets the closing RemoveAll drop it, so it cannot throw again every pass.
            tween.Kill();
            log.Exception(exception);
        }
    }
}
