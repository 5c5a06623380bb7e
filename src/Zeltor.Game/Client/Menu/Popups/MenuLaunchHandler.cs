namespace Zeltor;

/// <summary>One pass along the chain of popups that greets the player in the main menu.</summary>
public sealed class MainMenuLaunchRequest
{
    private MainMenuLaunchRequest()
    {
    }

    public static MainMenuLaunchRequest Create() => new();
}

/// <summary>A link of the chain. It shows its popup if one is due, and passes on once that has closed.</summary>
public interface IMainMenuLaunchHandler
{
    /// <summary>Returns the next handler, so that calls chain.</summary>
    IMainMenuLaunchHandler SetNext(IMainMenuLaunchHandler nextHandler);

    void Handle(MainMenuLaunchRequest request);
}

/// <inheritdoc cref="IMainMenuLaunchHandler"/>
public abstract class MenuLaunchHandler : IMainMenuLaunchHandler
{
    private IMainMenuLaunchHandler? _nextHandler;

    public IMainMenuLaunchHandler SetNext(IMainMenuLaunchHandler nextHandler) => _nextHandler = nextHandler;

    public void Handle(MainMenuLaunchRequest request) => Show(() => _nextHandler?.Handle(request));

    /// <param name="passOn">Runs the rest of the chain. A link that never calls it ends the chain.</param>
    protected abstract void Show(Action passOn);
}
