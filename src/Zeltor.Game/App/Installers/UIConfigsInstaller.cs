/*
 * Configures the four screen layers through one helper that repeats the same pair of bindings for
 * each. Every binding made for a layer is conditional on that layer's controller, so the same
 * types can be bound four times. The catalogue's screens are then bound as settings, apart from
 * the hold-on screen, which goes straight to its layer.
 */
using Zeltor.Content;

namespace Zeltor.App;

/// <summary>Gives each layer its sorting orders, a background of its own and its screens.</summary>
public sealed class UIConfigsInstaller(ScreenCatalog screens) : Installer
{
    protected override void InstallBindings()
    {
        BindLayer<UIMainLayerController>(SortOrder.MainBackground, SortOrder.Main, LayerTemplates.MainBackground);
        BindLayer<UIPopupLayerController>(SortOrder.PopupBackground, SortOrder.Popup, LayerTemplates.PopupBackground);
        BindLayer<UIDialogLayerController>(
            SortOrder.DialogBackground, SortOrder.Dialog, LayerTemplates.DialogBackground);
        BindLayer<UIHoldOnLayerController>(
            SortOrder.HoldOnBackground, SortOrder.HoldOn, LayerTemplates.HoldOnBackground);

        // This screen is bound as an instance for one controller, so other classes cannot get it
        // by injection from this binding.
        var holdOn = screens.Define(UIPrefabResource.HoldOnScreen, LayerTemplates.HoldOnScreen, Backgrounds.Dim);
        Container.BindInstance(holdOn).WhenInjectedInto<UIHoldOnLayerController>();
        Container.BindSettings(screens.MainScreens, screens.Popups, screens.Dialogs, screens.Templates);
    }

    private void BindLayer<TLayer>(int backgroundOrder, int screenOrder, Template background)
    {
        var config = new UILayerConfig { SortOrderBackground = backgroundOrder, SortOrderView = screenOrder };
        // Without the condition, the four configs would be four rival bindings of one type.
        Container.BindInstance(config).WhenInjectedInto<TLayer>();
        Container.Bind<UILayerBackground>().FromTemplate(background).WhenInjectedInto<TLayer>();
    }
}
