namespace Zeltor.UI;

/// <summary>One band of the sorting order, with its own background, into which screens are built.</summary>
public abstract class UILayerControllerBase
{
    protected UILayerControllerBase(
        UIScreenBuilder screenBuilder, UILayerBackground layerBackground, UILayerConfig layerConfig)
    {
        ScreenBuilder = screenBuilder;
        LayerBackground = layerBackground;
        LayerConfig = layerConfig;
        SetupLayer();
    }

    protected UIScreenBuilder ScreenBuilder { get; }

    protected UILayerBackground LayerBackground { get; }

    protected UILayerConfig LayerConfig { get; }

    /// <summary>The background takes the look of the screen about to be shown.</summary>
    protected void SetupLayerBackground(UILayerBackgroundConfig backgroundConfig) =>
        LayerBackground.SetConfig(backgroundConfig);

    /// <summary>A built screen, pooled or new, set up to sort in this layer; null, with a log line, if there is none.</summary>
    protected IUIScreenController? BuildScreen(UIScreenConfig? screenConfig)
    {
        var controller = ScreenBuilder.Build(screenConfig);
        if (controller is not null)
        {
            SetupView(controller);
        }

        return controller;
    }

    protected void ShowOnBackground(IUIScreenController controller, UIScreenConfig screenConfig)
    {
        SetupLayerBackground(screenConfig.UiLayerBackgroundConfig);
        controller.SetBackground(LayerBackground);
        controller.ShowScreen();
    }

    private void SetupLayer() => LayerBackground.Canvas.SortingOrder = LayerConfig.SortOrderBackground;

    private void SetupView(IUIScreenController controller) => controller.Canvas.SortingOrder = LayerConfig.SortOrderView;
}
