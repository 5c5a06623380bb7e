using Zeltor.Content;
using Zeltor.UI;
using Zuzared.Engine.Scenes;
using Zuzared.Engine.UI;

namespace Zeltor.Game.Tests.UI;

public sealed class LayerTests : ScreenTest
{
    private const UIMainScreenId Menu = UIMainScreenId.MainMenu;
    private const UIPopupScreenId A = UIPopupScreenId.MenuSettings;
    private const UIPopupScreenId B = UIPopupScreenId.DailyQuest;
    private const UIPopupScreenId C = UIPopupScreenId.LevelUp;
    private const UIDialogScreenId Dialog = UIDialogScreenId.ExitGame;

    private readonly List<string> _trace = [];
    /// <summary>
    /// Filled when a layout runs, so a name is missing until its screen is first built, and a
    /// rebuilt screen replaces the earlier entry.
    /// </summary>
    private readonly Dictionary<string, Controller> _built = [];

    public LayerTests()
    {
        // Menu, popups and dialog have their buttons at -400, 0 and 400, so a click on a lower one
        // fails because its layer is blocked and not because another button lies over it.
        Catalog.Add(Menu, UIPrefabResource.MainMenuScreenView, Layout("Menu", x: -400));
        Catalog.Add(A, UIPrefabResource.MenuSettingsScreenView, Layout("A"));
        Catalog.Add(B, UIPrefabResource.DailyQuestScreen, Layout("B"));
        Catalog.Add(C, UIPrefabResource.LevelUpPopupScreen, Layout("C"));
        Catalog.Add(Dialog, UIPrefabResource.ExitGameDialogView, Layout("Dialog", x: 400));
    }

    /// <summary>
    /// Labels come topmost first, as in "Wait Dialog A Menu".
    /// </summary>
    private string Shown => string.Join(' ', Engine.UI.VisibleLabels().Select(label => label.PlainText));

    [Fact]
    public void Each_layer_covers_and_blocks_those_below_until_its_last_screen_closes()
    {
        UI.ShowScreen(Menu);
        UI.ShowScreen(A);
        UI.ShowDialog(Dialog, new UIDialogParameters());
        UI.ShowHoldOnView("Wait");
        UI.ShowHoldOnView("Again");
        // The second busy text has not replaced the first, and the one hide below is enough to end
        // both shows.
        Assert.Equal("Wait Dialog A Menu", ClickAll("Menu", "A", "Dialog"));

        UI.HideHoldOnView();
        // The dialog is clicked last: the clicks on Menu and A come while it is still open and
        // must have no effect.
        Assert.Equal("A Menu", ClickAll("Menu", "A", "Dialog"));
        Assert.Equal("Menu", ClickAll("Menu", "A"));
        Assert.Equal("", ClickAll("Menu"));
        Assert.Equal(["PopUp MenuSettings", "Dialog ExitGame"], Reports);
    }

    [Fact]
    public void The_busy_flag_set_by_hand_decides_what_a_show_or_a_hide_does_and_moves_no_screen()
    {
        var busy = Engine.Scenes.Container!.Resolve<UIHoldOnLayerController>();
        UI.ShowScreen(Menu);
        // With the flag raised beforehand, the show takes the view to be up already and does
        // nothing.
        busy.SetActiveState();
        UI.ShowHoldOnView("Wait");
        RunFor(0.6f);
        Assert.Equal("Menu", Shown);

        busy.SetDisableState();
        UI.ShowHoldOnView("Wait");
        Assert.True(busy.IsActive);
        // Lowering the flag by hand makes the following hide do nothing, so "Wait" stays on
        // screen.
        busy.SetDisableState();
        UI.HideHoldOnView();
        RunFor(0.6f);
        Assert.Equal("Wait Menu", Shown);
    }

    [Fact]
    public void Closing_the_top_brings_back_the_screen_below_with_its_first_properties()
    {
        UI.ShowScreen(A, Tracing("first"));
        UI.ShowScreen(A, Tracing("dropped"));
        UI.ShowScreen(B);
        // The word "first" appears although A was only covered, because OnHidden calls the
        // callback for covering and closing alike. "dropped" never appears: showing the screen
        // that is already on top is ignored.
        Assert.Equal("A:begin A:showed A:hiding A:hidden first B:begin B:showed", TakeTrace());

        Assert.Equal("A", ClickAll("B"));
        Assert.Equal("", ClickAll("A"));
        Assert.Equal("B:hiding B:hidden A:begin A:showed A:hiding A:hidden first", TakeTrace());
        Assert.Equal(3, Reports.Count);
    }

    [Theory]
    [InlineData(true, "A", "B C")]
    [InlineData(false, "C", "B")]
    public void A_buried_screen_can_be_brought_up_or_closed(bool showsBottom, string shown, string destroyed)
    {
        // From the stack A, B, C, showing A again destroys B and C above it, while closing the
        // buried B leaves C on top and destroys B alone.
        Array.ForEach([A, B, C], id => UI.ShowScreen(id));
        if (showsBottom)
        {
            UI.ShowScreen(A);
        }
        else
        {
            UI.CloseScreen(B);
        }

        RunFor(0.3f);
        Assert.Equal(shown, Shown);
        Assert.Equal(destroyed, string.Join(' ', _built.Keys.Where(name => _built[name].IsDestroyed)));
    }

    [Fact]
    public void A_pooled_screen_is_built_once_and_lives_until_everything_is_closed()
    {
        UI.InstantiateScreen(A);
        var pooled = _built["A"];
        // Building for the pool shows nothing and runs no hook.
        Assert.Equal("", Shown + TakeTrace());

        for (var visit = 0; visit < 2; visit++)
        {
            UI.ShowScreen(A);
            Assert.Equal("", ClickAll("A"));
        }

        Assert.Equal((pooled, false), (_built["A"], pooled.IsDestroyed));

        UI.ShowScreen(A);
        UI.ShowHoldOnView("Wait");
        UI.CloseAll();
        // The tuple is evaluated from left to right, so ClickAll lets 0.6 seconds pass before
        // IsDestroyed is read. The busy view outlives CloseAll; the pooled popup does not.
        Assert.Equal(("Wait", true), (ClickAll(), pooled.IsDestroyed));
    }

    [Fact]
    public void A_popup_may_open_the_next_one_as_it_closes()
    {
        UI.ShowScreen(Menu);
        UI.ShowScreen(A, new UIPopupScreenProperties(() => UI.ShowScreen(B)));

        // The click on A opens B from inside A's closing, so the click on Menu that follows is
        // already blocked by B.
        Assert.Equal("B Menu", ClickAll("A", "Menu"));
        Assert.Equal("", ClickAll("B", "Menu"));
    }

    [Fact]
    public void A_pooled_screen_that_closes_itself_while_appearing_goes_away()
    {
        UI.InstantiateScreen(A);
        // The pool provides the controller before the first show, which is the only chance to set
        // this in time.
        _built["A"].ClosesAtOnce = true;

        UI.ShowScreen(A);

        // "showed" is absent: a screen closed in its first hook must not go on to appear. The hit
        // test below makes sure that no invisible blocker stays behind either.
        Assert.Equal(("", "A:begin A:hiding A:hidden"), (ClickAll(), TakeTrace()));
        Assert.Null(Engine.UI.HitTest(Vector2.One));
    }

    [Fact]
    public void An_animation_that_was_overtaken_neither_hides_the_screen_nor_runs_a_hook()
    {
        UI.ShowScreen(A);
        _built["A"].Screen.HidesSlowly = true;
        UI.ShowScreen(B);
        UI.CloseScreen(B);
        TakeTrace();

        // A is on top again when the callback of its earlier hide arrives; acting on it now would
        // hide a screen in use.
        _built["A"].Screen.FinishHiding!();

        Assert.Equal(("A", ""), (ClickAll(), TakeTrace()));
    }

    [Fact]
    public void A_screen_that_cannot_be_built_is_reported_and_changes_nothing()
    {
        // This layout adds no controller, whereas TestPopup is not in the catalogue at all, so the
        // two fail with different messages.
        Catalog.Add(UIPopupScreenId.PatchNote, UIPrefabResource.PatchNotePopupScreen, _ => { });
        UI.ShowScreen(A);

        UI.ShowScreen(UIPopupScreenId.TestPopup);
        UI.ShowScreen(UIPopupScreenId.PatchNote);
        UI.InstantiateScreen(UIPopupScreenId.TestPopup);

        Assert.Equal("A", ClickAll());
        Assert.Collection(
            Logged,
            line => Assert.Contains("Nullable config", line),
            line => Assert.Contains(nameof(IUIScreenController), line),
            line => Assert.Contains("Attempt to pull <TestPopup>", line));
        Logged.Clear();
    }

    /// <summary>Clicks where the close buttons of these screens are, and returns what is then on screen.</summary>
    private string ClickAll(params string[] screens)
    {
        // The order matters, since a click that closes an upper screen frees the lower ones for
        // the next click. Without names only the time passes.
        foreach (var screen in screens)
        {
            Click(CenterOf(_built[screen].Screen.CloseButton));
        }

        RunFor(0.6f);
        return Shown;
    }

    private UIPopupScreenProperties Tracing(string word) => new(() => _trace.Add(word));

    /// <summary>
    /// Empties the trace as it reads it, so each check sees just the hooks since the last one.
    /// </summary>
    private string TakeTrace()
    {
        var line = string.Join(' ', _trace);
        _trace.Clear();
        return line;
    }

    /// <summary>
    /// The returned action runs at each build and registers the new controller under the name,
    /// which lets tests notice a rebuild.
    /// </summary>
    private Action<Node> Layout(string name, float x = 0) => root =>
    {
        root.With(Buttons.Primary(null).At(Anchor.Center, x).Ref(out var close));
        close.CaptionLabel().Text = name;
        _built[name] = root.Add(new Controller(hook => _trace.Add($"{name}:{hook}")));
        root.Add(new Page { CloseButton = close });
    };

    private sealed class Page : UIScreen
    {
        public required Button CloseButton { get; init; }

        public bool HidesSlowly { get; set; }

        public Action? FinishHiding { get; private set; }

        /// <summary>
        /// Keeps the callback in both cases; when HidesSlowly is set the base gets null, so the
        /// hide is reported as finished only when a test calls FinishHiding.
        /// </summary>
        public override void Hide(Action? callback)
        {
            FinishHiding = callback;
            base.Hide(HidesSlowly ? null : callback);
        }
    }

    private sealed class Controller(Action<string> trace) : UIPopupScreenController<Page>
    {
        public bool ClosesAtOnce { get; set; }

        protected override void OnShowBegin()
        {
            trace("begin");
            if (ClosesAtOnce)
            {
                Close();
            }
        }

        protected override void OnShowed()
        {
            trace("showed");
            // Added on each showing and removed in OnHideBegin; without the removal a pooled
            // screen would call Close twice on its second visit.
            Screen.CloseButton.Clicked += Close;
        }

        protected override void OnHideBegin()
        {
            trace("hiding");
            Screen.CloseButton.Clicked -= Close;
        }

        protected override void OnHidden()
        {
            trace("hidden");
            // Screens shown without properties have no callback, hence the null checks.
            ScreenProperties?.CloseScreenCallback?.Invoke();
        }
    }
}
