/*
 * Runs a routine's first steps as soon as it starts, then resumes it from Step once its wait is
 * over; an exception stops and logs that routine alone.
 */
namespace Zuzared.Engine.Routines;

/// <summary>Resumes the routines whose waits are over, once a frame, in the order in which they started.</summary>
internal sealed class RoutineScheduler(Clock clock, Log log)
{
    private readonly List<Routine> _routines = [];

    public Clock Clock => clock;

    public void Start(Routine routine)
    {
        Advance(routine, isFirstStep: true);
        if (routine.IsRunning)
        {
            _routines.Add(routine);
        }
    }

    public void Step()
    {
        // The count is read afresh, so a routine started during the pass is reached too, but it
        // has already yielded in this frame and is not due.
        for (var i = 0; i < _routines.Count; i++)
        {
            Advance(_routines[i], isFirstStep: false);
        }

        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Advance(Routine routine, bool isFirstStep)
    {
        try
        {
            if (routine.IsRunning && (isFirstStep || routine.IsDue()))
            {
                routine.Resume();
            }
        }
        catch (Exception exception)
        {
            routine.Stop();
            log.Exception(exception);
        }
    }
}
