namespace Zeltor.Tutorial;

/// <summary>
/// Follows one tutorial through its scenarios. They must be met in their order: a visit to any other screen sends
/// the tutorial back to its first.
/// </summary>
public sealed class TutorialObserver
{
    private readonly TutorialDirector _director = new();
    private int _nextSettingsIndex;

    public TutorialObserver(BaseTutorial tutorial)
    {
        BaseTutorial = tutorial;
        _director.OnScenarioCompleted += Director_OnScenarioCompleted;
    }

    public event Action<TutorialObserver>? OnTutorialCompleted;

    public BaseTutorial BaseTutorial { get; }

    public TutorialType TutorialType => BaseTutorial.TutorialType;

    /// <summary>The tutorial has started.</summary>
    public bool IsActive { get; private set; }

    public bool CanBeActivated { get; private set; }

    private TutorialScenarioSettings? NextScenario => BaseTutorial.GetTutorialScenarioSettings(_nextSettingsIndex);

    public void Activate() => CanBeActivated = true;

    public bool Accepts(CustomTutorialStateId state) => IsActive || (CanBeActivated && IsInitialState(state));

    public bool IsInitialState(CustomTutorialStateId state) => state == BaseTutorial.InitialTutorialStateId;

    public void StartTutorial() => IsActive = true;

    public void SetState(CustomTutorialStateId state, BaseTutorialView? view)
    {
        if (!Accepts(state))
        {
            return;
        }

        StartTutorial();
        if (NextScenario is not { } next)
        {
            // The last scenario is playing, and a screen over it reports itself: a shop that a refusal opens, say.
            // The scenario goes on, and its screen is there again when the player comes back.
            GameLogger.Warning("TutorialObserver, StartStateScenario: There is no 'Scenario Settings' by index " +
                $"'{_nextSettingsIndex}' in tutorial of type '{TutorialType}'");
        }
        else if (next.TutorialStateId == state)
        {
            _nextSettingsIndex++;
            StartDirector(next.TutorialScenario, view);
        }
        else
        {
            Terminate();
        }
    }

    /// <summary>Treats the running scenario as played to its end.</summary>
    public void CompleteImmediately()
    {
        if (IsActive)
        {
            Director_OnScenarioCompleted();
        }
    }

    /// <summary>Stops the running chapter and goes back to before the first scenario.</summary>
    public void Terminate() => ResetTutorial();

    /// <inheritdoc cref="Terminate"/>
    public void ResetTutorial()
    {
        DisposeDirector();
        _nextSettingsIndex = 0;
    }

    private void StartDirector(TutorialScenario scenario, BaseTutorialView? view) =>
        _director.StartScenario(scenario, view);

    private void DisposeDirector() => _director.Dispose();

    private void Director_OnScenarioCompleted()
    {
        DisposeDirector();
        if (NextScenario is null)
        {
            OnTutorialCompleted?.Invoke(this);
        }
    }
}
