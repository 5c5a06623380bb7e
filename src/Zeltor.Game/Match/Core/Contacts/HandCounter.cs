namespace Zeltor.Match.Core;

/// <summary>
/// Turns stay reports into a beginning and an end. Each report lays a hand on its subject; a subject that gets none
/// between two sweeps is let go. Unlike exit reports, this also notices a contact whose condition no longer holds.
/// </summary>
public sealed class HandCounter<T>(Action<T> begin, Action<T> end)
    where T : notnull
{
    private readonly Dictionary<T, int> _hands = [];
    private readonly List<T> _subjects = [];

    public void AddHand(T subject)
    {
        if (_hands.TryAdd(subject, 1))
        {
            _subjects.Add(subject);
            begin(subject);
        }
        else
        {
            _hands[subject]++;
        }
    }

    /// <summary>Call once a fixed step, before the physics.</summary>
    public void Sweep()
    {
        for (var i = _subjects.Count - 1; i >= 0; i--)
        {
            var subject = _subjects[i];
            if (_hands[subject] > 0)
            {
                _hands[subject] = 0;
            }
            else
            {
                _hands.Remove(subject);
                _subjects.RemoveAt(i);
                end(subject);
            }
        }
    }
}
