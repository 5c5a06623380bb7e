namespace Zeltor;

/// <summary>A link that does its work and passes on at once, without waiting for anything to close.</summary>
public sealed class MenuActionLaunchHandler(Action handlerAction) : MenuLaunchHandler
{
    public static MenuActionLaunchHandler Create(Action handlerAction) => new(handlerAction);

    protected override void Show(Action passOn)
    {
        handlerAction();
        passOn();
    }
}
