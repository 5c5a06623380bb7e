namespace Zeltor.UI;

/// <summary>The topmost layer, whose one screen blocks the player while the game waits for the meta server.</summary>
public sealed class UIHoldOnLayerController(
    UIScreenBuilder builder, UILayerBackground background, UILayerConfig config, UIScreenConfig holdOnScreenConfig)
    : UILayerControllerBase(builder, background, config)
{
    private HoldOnScreenController? _screenController;

    /// <summary>One flag, not a count: one hide ends any number of shows.</summary>
    public bool IsActive { get; private set; }

    public void ShowHoldOn(string? message)
    {
        if (!IsActive && (_screenController ??= BuildHoldOnScreen()) is { } controller)
        {
            controller.SetMessage(message);
            ShowOnBackground(controller, holdOnScreenConfig);
            SetActiveState();
        }
    }

    public void HideHoldOn()
    {
        if (IsActive)
        {
            _screenController?.HideScreen();
            SetDisableState();
        }
    }

    /// <summary>Marks the screen as shown, and leaves it as it is.</summary>
    public void SetActiveState() => IsActive = true;

    /// <summary>Marks the screen as hidden, and leaves it as it is.</summary>
    public void SetDisableState() => IsActive = false;

    private HoldOnScreenController? BuildHoldOnScreen()
    {
        var built = BuildScreen(holdOnScreenConfig);
        if (built is HoldOnScreenController controller)
        {
            return controller;
        }

        GameLogger.Error("UIHoldOnLayerController: HoldOn view should be have HoldOnScreenController");
        if (built is not null)
        {
            ScreenBuilder.Destroy(built);
        }

        return null;
    }
}
