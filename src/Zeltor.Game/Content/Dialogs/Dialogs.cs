/*
 * Registers the builder of each standard dialog with the screen catalog, under its screen id and
 * prefab resource. Most entries go through Dialog, which expands short words into text keys, and
 * pass on the Build method of the resulting DialogLayout with the default controller or one named
 * as type argument. Dialogs that need another view, extra content or a price button have their own
 * builders further down. CreateTexts lists full keys for popups whose wording is chosen while the
 * game runs, and these have to match the keys that Dialog forms.
 */
using Zeltor.UI.Meta;
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>The standard dialogs.</summary>
public static class Dialogs
{
    public static void AddTo(ScreenCatalog screens)
    {
        screens.Add(
            UIDialogScreenId.ExitGame,
            UIPrefabResource.ExitGameDialogView,
            Dialog("exit_game", Icons.Exit, "leave", "stay").Build);
        screens.Add(
            UIDialogScreenId.NoInternetConnection,
            UIPrefabResource.NoInternetConnectionDialogView,
            Dialog("no_connection", Icons.Offline, "retry", "back").Build);
        // The allow word always comes first, whatever it means to the player: here allow returns
        // to the menu and deny searches again.
        screens.Add(
            UIDialogScreenId.GameNotFound,
            UIPrefabResource.NotFoundGameDialogView,
            Dialog("match_not_found", Icons.Players, "to_menu", "search_again").Build);
        screens.Add(
            UIDialogScreenId.Disconnection,
            UIPrefabResource.DisconectionDialogView,
            Dialog("disconnection", Icons.Offline, "to_menu").Build);
        screens.Add(
            UIDialogScreenId.MetaServerError,
            UIPrefabResource.MetaServerErrorDialogView,
            Dialog("server_error", Icons.Warning, "retry", "back").Build<MetaServerErrorDialogScreenController>);
        // Without a deny word there is neither a second button nor a cross, so the player can't
        // put this update off. The optional one below shares the controller class and differs by
        // its "later".
        screens.Add(
            UIDialogScreenId.MustUpdateVersion,
            UIPrefabResource.MustUpdateVersionDialogView,
            Dialog("must_update", Icons.Update, "update").Build<UpdateVersionUIDialogScreenController>);
        screens.Add(
            UIDialogScreenId.CouldUpdateVersion,
            UIPrefabResource.CouldUpdateVersionDialogView,
            Dialog("could_update", Icons.Update, "update", "later").Build<UpdateVersionUIDialogScreenController>);
        screens.Add(
            UIDialogScreenId.UserAuthorizationConflict,
            UIPrefabResource.UserAothorizationConflictDialogView,
            Dialog("account_conflict", Icons.Swap, "switch", "keep").Build);
        screens.Add(
            UIDialogScreenId.RateUs,
            UIPrefabResource.RateUsDialogView,
            Dialog("rate", Icons.Star, "rate", "later").Build);
        screens.Add(
            UIDialogScreenId.ChangeNickname,
            UIPrefabResource.ChangeNameDialogView,
            ChangeNameDialogLayout.Build);
        screens.Add(
            UIDialogScreenId.Maintenance,
            UIPrefabResource.MaintenanceDialogView,
            Dialog("maintenance", Icons.Maintenance, "quit").Build);
        // Shares its header and text with the other connection dialog through the name
        // "no_connection"; only the buttons differ.
        screens.Add(
            UIDialogScreenId.NoInternetConnectionOk,
            UIPrefabResource.NoInternetConnectionOkDialogView,
            Dialog("no_connection", Icons.Offline, "ok").Build);
        screens.Add(
            UIDialogScreenId.BuyByCatalyst,
            UIPrefabResource.BuyByCatalystDialogView,
            Priced("buy_by_catalyst", Icons.Catalyst).Build<UIBuyByCatalystDialogScreenController>);
        // Reuses the "server_error" texts, but with the default controller and a deny button that
        // leads to the menu.
        screens.Add(
            UIDialogScreenId.MetaServerErrorTwoButtonsToMainMenu,
            UIPrefabResource.MetaServerErrorTwoButtonsToMainMenu,
            Dialog("server_error", Icons.Warning, "retry", "to_menu").Build);
        screens.Add(
            UIDialogScreenId.UserAuthorizationTryCreateNewAccount,
            UIPrefabResource.UserAuthorizationTryCreateNewAccountDialogView,
            Dialog("new_account", Icons.Account, "start_new", "keep").Build);
        screens.Add(
            UIDialogScreenId.GameEventLobbyUpdateLives,
            UIPrefabResource.GameEventLobbyUpdateLivesDialogView,
            BuildLivesOffer);
        screens.Add(
            UIDialogScreenId.GameEventEnded,
            UIPrefabResource.GameEventEndedDialogView,
            Dialog("event_ended", Icons.Calendar, "to_menu").Build);
        screens.Add(
            UIDialogScreenId.EnterMatchWithFullChestInventory,
            UIPrefabResource.EnterMatchWithFullChestInventoryDialogView,
            Dialog("chests_full", Icons.Chest, "play_anyway", "back").Build);
        screens.Add(
            UIDialogScreenId.ExitInstantOffer,
            UIPrefabResource.ExitInstantOfferDialogView,
            Dialog("exit_offer", Icons.Offer, "close_offer", "back").Build);
        screens.Add(UIDialogScreenId.Gdpr, UIPrefabResource.GdprDialogView, BuildPrivacyNotice);
    }

    /// <summary>
    /// Some title keys name a dialog's text instead of its header, such as the one for a
    /// disconnection. The second device and the unavailable avatar are variants of that same
    /// dialog, so they bring their own symbols.
    /// </summary>
    public static PopupTextSettings CreateTexts() => new()
    {
        NoInternetConnectionTitleTextKey = "dialog.no_connection.header",
        NoInternetConnectionButtonTextKey = "dialog.button.retry",
        GameNotFoundTitleTextKey = "dialog.match_not_found.header",
        GameNotFoundFirstButtonTextKey = "dialog.button.to_menu",
        GameNotFoundSecondButtonTextKey = "dialog.button.search_again",
        MetaServerErrorTitleTextKey = "dialog.server_error.header",
        MetaServerErrorButtonTextKey = "dialog.button.retry",
        HoldOnMessageTitleKey = "loading",
        DisconnectionTitleTextKey = "dialog.disconnection.text",
        DisconnectionButtonTextKey = "dialog.button.to_menu",
        SkinNotAvailableTitleKey = "dialog.disconnection.avatar",
        SkinNotAvailableButtonKey = "dialog.button.to_menu",
        SkinNotAvailableSymbol = Icons.Lock,
        AttemptToPlayWithSecondDeviceTitleKey = "dialog.disconnection.second_device",
        AttemptToPlayWithSecondDeviceButtonKey = "dialog.button.ok",
        AttemptToPlayWithSecondDeviceSymbol = Icons.Account,
        ChangeAccountTitleKey = "dialog.account_conflict.text",
        ChangeAccountDenyButtonKey = "dialog.button.keep",
        ChangeAccountConfirmButtonKey = "dialog.button.switch",
        RateUsAllowButtonTextKey = "dialog.button.rate",
        RateUsDenyButtonTextKey = "dialog.button.later",
    };

    /// <summary>
    /// Dialog("rate", Icons.Star, "rate", "later") gives the button keys "dialog.button.rate" and
    /// "dialog.button.later". A missing deny word has to stay null, because DialogLayout tests for
    /// null to leave out the deny button and the cross; a bare "dialog.button." would bring both
    /// back.
    /// </summary>
    private static DialogLayout Dialog(string name, Sprite symbol, string allow, string? deny = null) =>
        new(name, symbol, $"dialog.button.{allow}", deny is null ? null : $"dialog.button.{deny}");

    /// <summary>
    /// Copies the layout with another factory for the allow button, so the header, text and deny
    /// button are made as in any other dialog.
    /// </summary>
    private static DialogLayout Priced(string name, Sprite symbol) =>
        Dialog(name, symbol, "buy", "back") with { CreateAllowButton = CatalystButton };

    /// <summary>
    /// The localized word goes where the price stands, next to the currency. Compose hands out the
    /// price label of a purchase button as the allow label, so a screen can replace the word with
    /// an amount.
    /// </summary>
    private static ZeltorButton CatalystButton(string key)
    {
        var button = Buttons.Purchase(Faces.Primary).Width(240);
        button.SetPrice(LocalizationDataBase.Text(key), CurrencyType.Hard);
        return button;
    }

    /// <summary>
    /// Calls Compose directly because DialogLayout.Build would add a plain UIDialogScreen, and this
    /// offer needs its own view class.
    /// </summary>
    private static void BuildLivesOffer(Node root)
    {
        root.Add(new GameEventLobbyUpdateLivesUIDialogScreen { Parts = Priced("lives", Icons.Life).Compose(root) });
        root.Add(new GameEventLobbyUpdateLivesUIDialogScreenController());
    }

    /// <summary>
    /// The order matters: the controller needs the note, and the links need the controller's
    /// methods as their click handlers. Links and note then go in as extras, between the
    /// description and the accept button. With no deny word, accepting is the only button that the
    /// dialog itself offers.
    /// </summary>
    private static void BuildPrivacyNotice(Node root)
    {
        var note = UnopenedPage();
        var controller = new UIGDPRDialogScreenController { UnopenedPage = note };
        var links = Row().FitHeight().With(
            Link("dialog.privacy.licence", controller.GoToLicenseAgreement),
            Link("dialog.privacy.policy", controller.GoToPrivacyPolicy));
        Dialog("privacy", Icons.Privacy, "accept").Build(root, controller, links, note.Node.Rect());
    }

    /// <summary>Below the links, once one of them found no browser.</summary>
    private static UnopenedPageNote UnopenedPage()
    {
        // The whole row starts hidden and the address label empty, since the address is known only
        // when a page fails to open. The confirmation tag hangs above the copy button and is
        // handed over as a node, so the note can show it by itself.
        var note = Well().AsRow(gap: 12).Padding(16, 12).FitHeight().Hidden().With(
                Column(gap: 4).FitHeight().With(
                    Text("dialog.privacy.unopened", Theme.SmallestTextSize).Colored(Theme.SecondaryText).Left(),
                    Text(size: Theme.SmallestTextSize).Width(440).Left().Ref(out var address)),
                Buttons.Icon(Icons.Copy, Faces.Secondary).Ref(out var copy).With(
                    Tag("dialog.privacy.copied").At(Anchor.Top, 0, -24).Entering().Ref(out var confirmation)))
            .Node.Add(new UnopenedPageNote
            {
                AddressLabel = address,
                CopyButton = copy,
                Confirmation = confirmation.Node,
            });

        // A folder's name can be longer than a line.
        address.MinFontSize = 11;
        return note;
    }

    /// <summary>
    /// Subscribes the action once, when the link is built, so each click runs it again.
    /// </summary>
    private static ZeltorButton Link(string key, Action open)
    {
        var link = Buttons.Captioned(Faces.Card, key, Icons.Link, size: 18).Size(264, 52);
        link.Clicked += open;
        return link;
    }
}
