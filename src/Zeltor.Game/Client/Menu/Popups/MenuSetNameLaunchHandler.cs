using Zeltor.Tutorial;

namespace Zeltor;

/// <summary>The nickname prompt's link, which waits until the player has fought a first real battle.</summary>
public sealed class MenuSetNameLaunchHandler(
    IChangeNewUserNicknameSystem changeNewUserNicknameSystem,
    ITutorialManager tutorialManager) : MenuLaunchHandler
{
    public static MenuSetNameLaunchHandler Create(
        IChangeNewUserNicknameSystem changeNewUserNicknameSystem, ITutorialManager tutorialManager) =>
        new(changeNewUserNicknameSystem, tutorialManager);

    protected override void Show(Action passOn)
    {
        if (tutorialManager.IsTutorialComplete(TutorialType.RealBattle))
        {
            changeNewUserNicknameSystem.ShowChangeNicknamePopupIfNeeded(passOn);
        }
        else
        {
            passOn();
        }
    }
}
