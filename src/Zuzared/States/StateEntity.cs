/*
 * Gives states empty defaults for everything except OnStart and OnStop, which a concrete state
 * must supply. The two continuous phases are iterators that end at once, so a routine run over
 * them yields no Wait.
 */
namespace Zuzared.Core.States;

/// <summary>A state whose optional phases do nothing and take no time.</summary>
public abstract class StateEntity : IStateEntity
{
    public virtual bool IsTerminateState => false;

    public virtual bool IsSubState => false;

    public virtual void Tick()
    {
    }

    public abstract void OnStart();

    public virtual void OnStarted()
    {
    }

    public abstract void OnStop();

    public virtual void OnStopped()
    {
    }

    public virtual IEnumerator<Wait> ContinuousStart()
    {
        yield break;
    }

    public virtual IEnumerator<Wait> ContinuousStop()
    {
        yield break;
    }
}
