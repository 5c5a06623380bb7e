/*
 * Opens dialogs over the main menu and checks their texts, their buttons and what they answer.
 * Answer makes callbacks that write a word into the shared list _answers, and Show opens a dialog
 * with one such callback for allowing and one for denying. A test then clicks or presses a key and
 * compares the whole list, so a missing, doubled or misordered answer fails. The link is broken
 * where a dialog has to deal with a failed request.
 */
using Zeltor.Client;
using Zeltor.Content;
using Zeltor.Contracts;
using Zeltor.Net;
using Zeltor.Testing;
using Zeltor.UI;
using Zeltor.UI.Meta;
using Zeltor.UI.Popup;
using Zuzared.Engine.Platform;
using Zuzared.Engine.UI;
using static Zeltor.UI.UIDialogScreenId;

namespace Zeltor.Game.Tests.UI;

public sealed class DialogTests : IDisposable
{
    /// <summary>
    /// These dialogs must offer neither Deny nor close. A new id with a single button has to be
    /// added here, or the loop over the ids will expect all three buttons from it.
    /// </summary>
    private static readonly UIDialogScreenId[] AllowOnly =
        [Disconnection, MustUpdateVersion, Maintenance, NoInternetConnectionOk, GameEventEnded, Gdpr];

    private readonly UnreliableLink _link = new();
    /// <summary>
    /// Filled only by the callbacks from Answer, in the order they ran. Show does not clear it, so
    /// a test that opens several dialogs has to do so itself.
    /// </summary>
    private readonly List<string> _answers = [];
    private readonly GameDriver _game;

    public DialogTests() => _game = GameDriver.LaunchToMenu(_link.Options);

    private UIManager UI => _game.Resolve<UIManager>();

    private AccountDataHolder Account => _game.Resolve<AccountDataHolder>();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Takes its ids from the enum, so a newly added dialog is tested without a change here, unless
    /// it needs its own parameters in Show.
    /// </summary>
    [Fact]
    public void Every_dialog_fits_its_texts_and_each_of_its_buttons_answers_once()
    {
        foreach (var id in Enum.GetValues<UIDialogScreenId>())
        {
            Show(id);
            _game.RunFor(0.3f);
            _game.Capture($"dialog-{id}");
            // A brace left in a visible text means that a placeholder such as {0} was never filled
            // in.
            Assert.DoesNotContain(
                _game.Engine.UI.VisibleLabels(), label => label.Overflows || label.Text.Contains('{'));
            var canBeDenied = !AllowOnly.Contains(id);
            // The id stands on both sides only so that a failure message names the dialog
            // concerned.
            Assert.Equal((id, canBeDenied, canBeDenied), (id, _game.Shows("Deny"), _game.Shows("close")));

            foreach (var button in canBeDenied ? new[] { "Deny", "close", "Allow" } : ["Allow"])
            {
                // Opened again for each button, because the answer before has normally closed it.
                Show(id);
                _answers.Clear();
                _game.Click(button);

                // The "or" belongs to the pattern after "is", so this reads as Allow and one of
                // the two update dialogs. Those remain open after Allow, while Deny and close
                // still shut CouldUpdateVersion.
                var staysOpen = button == "Allow" && id is MustUpdateVersion or CouldUpdateVersion;
                // The close button counts as a denial, and the exact list shows that the callback
                // ran once.
                Assert.Equal([button == "Allow" ? "allow" : "deny"], _answers);
                Assert.Equal((id, staysOpen), (id, UI.IsDialogOpen(id)));
            }

            // Needed for the update dialogs that Allow leaves open, which would otherwise stay
            // around while the next id is tested.
            UI.CloseDialog(id);
        }
    }

    /// <summary>
    /// MetaServerError can never be closed here, while NoInternetConnection can unless its caller
    /// asks for Allow alone. Escape must follow the same rule as the visible buttons.
    /// </summary>
    [Theory]
    [InlineData(MetaServerError, false, false)]
    [InlineData(NoInternetConnection, true, false)]
    [InlineData(NoInternetConnection, false, true)]
    public void A_failure_cannot_be_closed_while_its_caller_waits_for_the_retry(
        UIDialogScreenId id, bool isAllowOnly, bool canBeClosed)
    {
        UI.ShowDialog(id, new UIDialogParameters(Answer("allow")) { IsAllowOnly = isAllowOnly });
        _game.RunFrames();
        Assert.Equal((canBeClosed, canBeClosed), (_game.Shows("Deny"), _game.Shows("close")));

        _game.Press(Key.Escape);

        Assert.Equal(!canBeClosed, UI.IsDialogOpen(id));
        // Empty in the closable case too: no deny callback was given, and closing must not pass
        // for Allow.
        Assert.Empty(_answers);
    }

    [Theory]
    [InlineData(DisconnectionStatus.ConnectionInterrupted, "The connection to the match was lost.", "offline")]
    [InlineData(DisconnectionStatus.SkinNotAvailable, "This cell cannot enter the match.", "lock")]
    [InlineData(DisconnectionStatus.AttemptToPlayFromSecondDevice, "already in a match on another device", "account")]
    public void A_disconnection_says_and_shows_why_the_match_was_left(
        DisconnectionStatus status, string says, string icon)
    {
        _game.Resolve<IDialogFactory>().ShowDisconnectionDialog(status, Answer("allow"));
        _game.RunFor(0.3f);
        _game.Capture($"dialog-disconnection-{status}");

        var dialog = _game.FindRunning<UIDialogScreen>()!;
        // The dialog may hold other images, so the icon is picked by its node name; Assert.Single
        // then demands exactly one.
        var icons = dialog.Node.FindAllInChildren<Image>().Where(image => image.Node.Name == "Icon");
        Assert.Contains(_game.Texts, text => text.Contains(says));
        Assert.Equal($"icons/{icon}", Assert.Single(icons).Sprite?.Name);

        _game.Click("Allow");
        Assert.Equal(["allow"], _answers);
    }

    [Fact]
    public void An_answered_dialog_is_gone_at_once_and_only_its_shade_fades_as_a_popup_does()
    {
        UI.ShowScreen(UIPopupScreenId.MenuSettings);
        _game.RunFor(0.3f);
        _game.Engine.Renderer.Capture();
        _game.Press(Key.Escape);
        // A closed popup leaves two fading pictures, its shade and itself.
        Assert.Equal([SortOrder.PopupBackground, SortOrder.Popup], FadingOrders());

        Show(ExitGame);
        _game.RunFor(0.3f);
        _game.Engine.Renderer.Capture();
        _game.Click("Allow");
        // A dialog leaves only its shade. The exact list also requires the popup's two pictures to
        // be gone by now.
        Assert.Equal([SortOrder.DialogBackground], FadingOrders());
    }

    [Fact]
    public void The_catalyst_price_is_on_the_button_and_in_the_question()
    {
        // Show passes a price of 250 for this id, which both checks below expect.
        Show(BuyByCatalyst);

        Assert.True(_game.Shows("250"));
        Assert.Contains(_game.Texts, text => text.Contains("for 250 Catalyst"));
    }

    /// <summary>
    /// Goes through two failures in one dialog, a name refused and then a request lost, and still
    /// expects a single answer at the end.
    /// </summary>
    [Fact]
    public void A_refused_name_can_be_corrected_and_a_lost_one_sent_again()
    {
        var refusal = LocalizationDataBase.Text("name.invalid");
        Show(ChangeNickname);
        _game.Type("X");
        _game.Click("Allow");
        _game.RunUntil(() => _game.Shows(refusal));
        _game.RunFor(0.3f);
        _game.Capture("dialog-name-refused");

        // Removes the refused "X" first, so the field holds "Ann" and not "XAnn". Editing alone
        // must take the refusal away, before anything is sent.
        _game.Press(Key.Backspace);
        _game.Type("Ann");
        Assert.False(_game.Shows(refusal));
        // Breaks only the rename route, and does so before Enter sends the name.
        _link.Break(_game, MetaRoutes.ChangeAccountName);
        _game.Press(Key.Enter);
        _game.RunUntil(() => UI.IsDialogOpen(MetaServerError));
        _link.Mend();
        _game.Click("Try again");
        _game.RunUntil(() => !UI.IsDialogOpen(ChangeNickname));

        Assert.Equal("Ann", Account.Name);
        Assert.Equal(["allow"], _answers);
    }

    [Fact]
    public void Giving_up_on_a_new_name_keeps_the_old_one_and_still_reports_completion()
    {
        var oldName = Account.Name;
        _link.Break(_game, MetaRoutes.ChangeAccountName);
        Show(ChangeNickname);
        _game.Type("Ann");
        _game.Click("Allow");

        _game.Click("Back");

        Assert.False(_game.Shows<UIDialogScreen>());
        Assert.Equal(oldName, Account.Name);
        // The allow callback reports that the dialog is finished, not that the name changed, so a
        // caller must read the name from the account.
        Assert.Equal(["allow"], _answers);
    }

    [Fact]
    public void A_message_popup_closes_on_a_button_unless_that_one_keeps_it_open()
    {
        var popup = _game.Engine.Spawn(_game.Resolve<PopupSettings>().BasePopupPrefab);
        popup.Initialize("Hello", "Stay", Answer("stay"), "Go", Answer("go"), PopupType.Message, null);
        // Has to be set before the first click, as it decides whether that click closes the popup.
        // The button's callback runs either way.
        popup.DisableClosePopupOnFirstButtonClick();

        _game.Click("Stay");
        _game.RunFor(0.3f);
        _game.Capture("dialog-message");
        _game.Click("Go");

        Assert.Equal(["stay", "go"], _answers);
        Assert.False(_game.Shows("Hello"));
    }

    /// <summary>
    /// Each call gives a new callback that adds its word on every run, so one fired twice leaves
    /// two entries.
    /// </summary>
    private Action Answer(string answer) => () => _answers.Add(answer);

    // The pictures that screens left behind as they hid, by what they lay over.
    private int[] FadingOrders() =>
    [
        .. _game.Engine.Scenes.PersistentRoot.Children
            .Where(node => node.Name == "Afterimage")
            .Select(node => node.Get<Canvas>().SortingOrder)
            .Order(),
    ];

    private void Show(UIDialogScreenId id)
    {
        // Two ids need parameter types of their own, which carry a price; the rest take the plain
        // ones. The callbacks are set afterwards in one place, so the three kinds answer alike.
        var parameters = id switch
        {
            BuyByCatalyst => new UIBuyByCatalystDialogParameters(250),
            GameEventLobbyUpdateLives => new GameEventLobbyUpdateLivesUIDialogParameters(15, null),
            _ => new UIDialogParameters(),
        };
        (parameters.AllowCallback, parameters.DenyCallback) = (Answer("allow"), Answer("deny"));
        UI.ShowDialog(id, parameters);
        // Lets the dialog appear before the caller looks for its texts or clicks its buttons.
        _game.RunFrames();
    }
}
