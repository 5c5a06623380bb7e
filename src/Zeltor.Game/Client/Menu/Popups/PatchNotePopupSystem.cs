using Zeltor.Tutorial;

namespace Zeltor.PatchNotePopup;

/// <summary>Tells each account once what is new in a version. The meta server remembers who has been told.</summary>
public interface IPatchNotePopupSystem
{
    /// <summary>Finds out whether this version's note is due.</summary>
    void Prepare(Action<bool> completeCallback);

    /// <summary>Calls back when the note has closed, or at once if none is due.</summary>
    void ShowPopup(Action completeCallback);

    /// <summary>An account has just been created, to which everything is new.</summary>
    void SetNewUser();

    /// <summary>Spares a new account the note of the version that it starts with, in later runs too.</summary>
    void PrepareForNewUser(Action completeCallback);
}

/// <inheritdoc cref="IPatchNotePopupSystem"/>
public sealed class PatchNotePopupSystem(
    UIManager uiManager,
    IWebRequestBuilderClient requests,
    ITutorialManager tutorialManager,
    CoroutineHandler coroutineHandler,
    PlatformServices platform) : IPatchNotePopupSystem
{
    private const string PatchNotePopupIdPostfix = "_version_patch_note_id";
    private const float SecondsBetweenReports = 3;

    private bool _needShowPopup;
    private bool _isNewUser;

    private string PopupId => platform.Application.Version + PatchNotePopupIdPostfix;

    public void Prepare(Action<bool> completeCallback)
    {
        _needShowPopup = false;
        requests.GetContentShowedItems([PopupId], response => response.Deliver(FindWhetherDue, completeCallback));
    }

    public void ShowPopup(Action completeCallback)
    {
        if (!_needShowPopup || _isNewUser)
        {
            completeCallback();
            return;
        }

        ReportAsShown(completeCallback: null);
        _needShowPopup = false;
        uiManager.ShowPopupScreen(UIPopupScreenId.PatchNote, new UIPopupScreenProperties(completeCallback));
    }

    public void SetNewUser() => _isNewUser = true;

    public void PrepareForNewUser(Action completeCallback)
    {
        if (_isNewUser)
        {
            ReportAsShown(completeCallback);
        }
        else
        {
            completeCallback();
        }
    }

    private void FindWhetherDue(Dictionary<string, bool> shownContent) => _needShowPopup =
        shownContent.TryGetValue(PopupId, out var isShown)
        && !isShown
        && tutorialManager.IsAllConsistentTutorialsCompleted();

    private void ReportAsShown(Action? completeCallback) => requests.PostContentShowed([PopupId], response =>
    {
        if (response.IsSuccess)
        {
            completeCallback?.Invoke();
        }
        else
        {
            coroutineHandler.StartTimerRealtime(SecondsBetweenReports, () => ReportAsShown(completeCallback));
        }
    });
}
