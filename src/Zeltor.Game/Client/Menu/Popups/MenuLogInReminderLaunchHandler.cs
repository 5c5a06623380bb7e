using Zeltor.Social;

namespace Zeltor;

/// <summary>The sign-in reminder's link. The chain ends here if signing in launches the game again.</summary>
public sealed class MenuLogInReminderLaunchHandler(ILogInReminderSystem logInReminderSystem) : MenuLaunchHandler
{
    public static MenuLogInReminderLaunchHandler Create(ILogInReminderSystem logInReminderSystem) =>
        new(logInReminderSystem);

    protected override void Show(Action passOn) => logInReminderSystem.ShowPopupIfNeeded(args =>
    {
        if (!args.IsReloaded)
        {
            passOn();
        }
    });
}
