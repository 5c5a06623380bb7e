/*
 * Hands tutorial calls on to the observing module, which finds and runs the tutorials, and to the
 * web module, which loads and sends their progress. A successful load sets which tutorials are not
 * yet shown; each completion then comes back through the event subscribed to in the constructor
 * and is sent on. No progress is kept here, so every query reads the observing module afresh.
 */
using Zeltor.Analytics;

namespace Zeltor.Tutorial;

/// <summary>Joins the tutorials that play to the server that remembers them.</summary>
public sealed class TutorialManager : ITutorialManager
{
    private readonly TutorialMappingModule _mapping;
    private readonly TutorialWebModule _web;
    private readonly TutorialObservingModule _observing;
    private readonly IAnalyticsSystem _analytics;

    public TutorialManager(
        TutorialMappingModule mapping,
        TutorialWebModule web,
        TutorialObservingModule observing,
        IAnalyticsSystem analytics)
    {
        (_mapping, _web, _observing, _analytics) = (mapping, web, observing, analytics);
        _observing.OnTutorialCompleted += Observing_OnTutorialCompleted;
    }

    public void SkipAllConsistentTutorials() => _observing.SkipAllConsistentTutorials();

    public void LoadTutorialsState(Action<bool>? completeCallback) => _web.Load(_mapping.GetTutorialsId(), response =>
    {
        if (response.IsSuccess)
        {
            // A failed load leaves the observed set as it was; the callback still runs, with
            // false.
            _observing.SetNotShownTutorials(_mapping.MapTutorialCompletionMap(response.Data));
        }

        completeCallback?.Invoke(response.IsSuccess);
    });

    public void SetState(CustomTutorialStateId tutorialStateId, BaseTutorialView? tutorialView = null) =>
        _observing.SetState(tutorialStateId, tutorialView);

    /// <summary>
    /// A type with no observer is passed over, so TutorialUpdater can call this after every match
    /// without checking.
    /// </summary>
    public void ActivateTutorial(TutorialType tutorialType) => _observing.Find(tutorialType)?.Activate();

    public void CompleteTutorial(TutorialType tutorialType) => _observing.Find(tutorialType)?.CompleteImmediately();

    /// <summary>
    /// None also comes back while a current tutorial exists but is inactive, so it does not mean
    /// that all are done.
    /// </summary>
    public TutorialType GetCurrentConsistentTutorialType() =>
        _observing.CurrentConsistent is { IsActive: true } current ? current.TutorialType : TutorialType.None;

    /// <summary>
    /// Having no observer is what counts as complete.
    /// </summary>
    public bool IsTutorialComplete(TutorialType tutorialType) => _observing.Find(tutorialType) is null;

    public bool IsAllConsistentTutorialsCompleted() => _observing.CurrentConsistent is null;

    public void Terminate() => _observing.Terminate();

    /// <summary>Forgets the unacknowledged completions of an account other than the one signed in.</summary>
    public void UpdateAccountUid() => _web.UpdateAccountUid();

    private void Observing_OnTutorialCompleted(TutorialObserver observer)
    {
        if (observer.TutorialType == TutorialType.SkinLibrary)
        {
            _analytics.LogAllMandatoryTutorialsCompleted();
        }

        _web.Send(observer.TutorialType.GetDescription());
    }
}
