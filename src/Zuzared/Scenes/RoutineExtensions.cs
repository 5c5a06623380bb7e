/*
 * Wraps a routine in an outer one that waits for it before calling back.
 */
namespace Zuzared.Utility;

/// <summary>Continues with a callback where a routine ends.</summary>
public static class RoutineExtensions
{
    public static void StartRoutine(this Component component, IEnumerator<Wait> routine, Action? callback) =>
        component.StartRoutine(WrapRoutine(routine, callback));

    /// <summary>
    /// Being an iterator, it runs nothing until the returned routine is first advanced.
    /// </summary>
    public static IEnumerator<Wait> WrapRoutine(IEnumerator<Wait> routine, Action? callback)
    {
        yield return Wait.For(routine);
        callback?.Invoke();
    }
}
