using Zeltor.Social;

namespace Zeltor;

/// <summary>The sign-in reminder's link. The chain ends here if signing in launches the game again.</summary>
public sealed class MenuLogInReminderLaunchHandler(ILogInReminderSystem logInReminderSystem) : MenuLaunchHandler
{
    protected override void Show(Action passOn) => logInReminderSystem.ShowPopupIfNeeded(args =>
    {
        if (!args.IsReloaded)
        {
            passOn();
        }
    });
}
