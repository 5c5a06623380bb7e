namespace Zeltor;

/// <summary>A link for a service that decides by itself whether it has something to show.</summary>
public sealed class MenuCallbackActionLaunchHandler(Action<Action> handlerActionWithCallback) : MenuLaunchHandler
{
    public static MenuCallbackActionLaunchHandler Create(Action<Action> handlerActionWithCallback) =>
        new(handlerActionWithCallback);

    protected override void Show(Action passOn) => handlerActionWithCallback(passOn);
}
