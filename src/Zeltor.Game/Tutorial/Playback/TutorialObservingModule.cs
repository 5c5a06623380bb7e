namespace Zeltor.Tutorial;

/// <summary>Keeps the tutorials still to be shown, and routes each reported state to those it concerns.</summary>
public sealed class TutorialObservingModule
{
    public const string Tag = "TutorialObservingModule";

    private readonly List<TutorialObserver> _consistent = [];
    private readonly List<TutorialObserver> _conditional = [];

    public event Action<TutorialObserver>? OnTutorialCompleted;

    /// <summary>The first mandatory tutorial that remains, whether or not it has started.</summary>
    public TutorialObserver? CurrentConsistent => _consistent.Count > 0 ? _consistent[0] : null;

    public void SetNotShownTutorials(IReadOnlyList<TutorialObserver> observers)
    {
        Terminate();
        _conditional.AddRange(observers.Where(observer => observer.BaseTutorial is not ConsistentTutorial));
        _consistent.AddRange(GetOrderedListOfConsistentTutorials(observers.Except(_conditional)));
        foreach (var observer in observers)
        {
            observer.OnTutorialCompleted += Observer_OnTutorialCompleted;
        }
    }

    /// <summary>The mandatory tutorials in the order in which they play; as they came, if they cannot be sorted.</summary>
    public static List<TutorialObserver> GetOrderedListOfConsistentTutorials(IEnumerable<TutorialObserver> observers)
    {
        var ordered = observers.ToList();
        try
        {
            ordered.CombSort(static (a, b) => OrderOf(a).CompareTo(OrderOf(b)));
        }
        catch (InvalidCastException)
        {
            GameLogger.Error(
                "TutorialObservingModule, GetOrderedListOfConsistentTutorials: Can't sort array. Maybe it'snot a list of ConsistentTutorial types");
        }

        return ordered;
    }

    public TutorialObserver? Find(TutorialType type) =>
        _consistent.Concat(_conditional).FirstOrDefault(observer => observer.TutorialType == type);

    public void SetState(CustomTutorialStateId state, BaseTutorialView? view)
    {
        if (CurrentConsistent is { } current && current.Accepts(state))
        {
            current.SetState(state, view);
            return;
        }

        // A copy, because a tutorial can complete inside the call and leave the list.
        foreach (var observer in _conditional.ToArray())
        {
            observer.SetState(state, view);
        }
    }

    public void SkipAllConsistentTutorials()
    {
        while (CurrentConsistent is { } observer)
        {
            Observer_OnTutorialCompleted(observer);
        }
    }

    public void Terminate()
    {
        foreach (var observer in _consistent.Concat(_conditional).ToArray())
        {
            Drop(observer);
        }
    }

    private static int OrderOf(TutorialObserver observer) => ((ConsistentTutorial)observer.BaseTutorial!).TutorialOrder;

    private void Observer_OnTutorialCompleted(TutorialObserver observer)
    {
        Drop(observer);
        OnTutorialCompleted?.Invoke(observer);
    }

    private void Drop(TutorialObserver observer)
    {
        observer.OnTutorialCompleted -= Observer_OnTutorialCompleted;
        observer.Terminate();
        _consistent.Remove(observer);
        _conditional.Remove(observer);
    }
}
