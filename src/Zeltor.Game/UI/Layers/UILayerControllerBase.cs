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
        layerBackground.Canvas.SortingOrder = layerConfig.SortOrderBackground;
    }

    protected UIScreenBuilder ScreenBuilder { get; }

    protected UILayerBackground LayerBackground { get; }

    protected UILayerConfig LayerConfig { get; }

    protected IUIScreenController? BuildScreen(UIScreenConfig? screenConfig)
    {
        var controller = ScreenBuilder.Build(screenConfig);
        controller?.Canvas.SortingOrder = LayerConfig.SortOrderView;
        return controller;
    }

    protected void ShowOnBackground(IUIScreenController controller, UIScreenConfig screenConfig)
    {
        LayerBackground.SetConfig(screenConfig.UiLayerBackgroundConfig);
        controller.SetBackground(LayerBackground);
        controller.ShowScreen();
    }
}
