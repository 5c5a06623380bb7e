using Zeltor.Meta;
using Zeltor.Shop;

namespace Zeltor.Tutorial;

/// <summary>
/// The player levels the avatar on screen up to its highest level, one press at a time. An avatar that is there
/// already, or whose next level the balances cannot pay for, ends the step at once: it would never end otherwise.
/// </summary>
public sealed class UpgradeCellInSkinLibraryChapter : GuidedChapter<AvatarParametersTutorialScreen>
{
    private const int Step = 46;
    private const SideTip Side = AvatarParametersInformationStep.GuideSide;

    private PurchaseRequestHandler? _purchaseCheck;

    [Inject]
    public void Construct(PurchaseRequestHandler purchaseCheck) => _purchaseCheck = purchaseCheck;

    public override void Dispose()
    {
        _purchaseCheck = null;
        base.Dispose();
    }

    protected override void Begin()
    {
        View.OnUpgradeSkinButtonClicked += View_OnUpgradeSkinButtonClicked;
        LogChapterEvent(Step);
        View.SetInteractableUpgradeSkinButton(true);
        if (!CanLevelUp(View.ShownAvatar))
        {
            // The last chapter's words are about to come back; the next chapter speaks afresh instead.
            View.HideImmediatelySideTip(Side, null);
            Finish();
            return;
        }

        View.SetActiveMainUiBlocking(true);
        View.SetActiveFullScreenFader(true);
        View.SetUpgradeSkinButtonChangedSortingOrder();
        View.SetActiveUpgradeSkinButton(false);
        SetActivePointers(true);
        View.SetTipText(Side, HintText);
        View.SetFocus(View.Title, View.UpgradeSkinButtonShining.Node);
        View.SetOnChangeCompleteCallback(Side, Live(() => View.SetActiveUpgradeSkinButton(true)));
    }

    protected override void Unsubscribe()
    {
        if (TutorialView is { } view)
        {
            view.OnUpgradeSkinButtonClicked -= View_OnUpgradeSkinButtonClicked;
        }
    }

    protected override void Undo()
    {
        PutAway();
        View.ResetGuidance();
    }

    private bool CanLevelUp(AvatarData? avatar) =>
        avatar is { IsOpen: true, AvatarLevelParameters.IsPossibleUpdate: true }
        && avatar.Level < avatar.MaxLevel
        && _purchaseCheck is { } check
        && check.CanPay(avatar.AvatarLevelParameters);

    // Told at every redraw of the screen; the player presses again while there is a level to go.
    private void View_OnUpgradeSkinButtonClicked()
    {
        if (CanLevelUp(View.ShownAvatar))
        {
            return;
        }

        // At the top level the button is gone; where the balances ran short it stays, the player's to use later.
        View.HideImmediatelySideTip(Side, null);
        PutAway();
        Finish();
    }

    private void PutAway()
    {
        View.SetActiveUpgradeSkinButton(true);
        View.SetActiveFullScreenFader(false);
        View.SetActiveMainUiBlocking(false);
        View.SetUpgradeSkinButtonDefaultSortingOrder();
        SetActivePointers(false);
        View.ClearFocus();
    }

    private void SetActivePointers(bool isActive)
    {
        View.SetActiveUpgradeSkinButtonArrow(isActive);
        View.SetActiveUpgradeSkinButtonShining(isActive);
    }
}
