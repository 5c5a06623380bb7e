/*
 * Checks the behaviour of single widgets, without a real screen around them. Place puts a widget
 * on the test's screen, Send and Click feed it input, and RunFor moves the time on, after which
 * the test reads the widget or the events it raised. Nothing changes between these calls by
 * itself, so the exact times matter: several asserts look at a state halfway through an animation.
 * Events are mostly collected in a counter or a list and compared as a whole, which also catches
 * events that come twice or in the wrong order.
 */
using Zeltor.Client;
using Zeltor.Content;
using Zeltor.Contracts;
using Zeltor.Testing;
using Zeltor.UI;
using Zuzared.Engine;
using Zuzared.Engine.Platform;
using Zuzared.Engine.UI;
using Zuzared.UI;
using static Zeltor.Content.Widgets;

namespace Zeltor.Game.Tests.UI;

public sealed class WidgetTests : ScreenTest
{
    /// <summary>
    /// The same press is made with an audible sound and with None, which must leave the recording
    /// silent.
    /// </summary>
    [Theory]
    [InlineData(SoundType.UI.MenuClick, true)]
    [InlineData(SoundType.UI.None, false)]
    public void A_button_shrinks_under_a_press_at_its_very_edge_and_still_clicks(SoundType.UI sound, bool isHeard)
    {
        var recorder = new SoundRecorder(Engine);
        var button = Place(Buttons.Primary("price_free"));
        var clicks = 0;
        button.SoundType = sound;
        button.Clicked += () => clicks++;
        // The point is 119 units from the centre, and the button shrinks to 0.95 under the press.
        // A button 120 units wide on each side would be drawn only 114 wide then, so the release
        // at 119 would miss the smaller face. The click must count all the same.
        var edge = CenterOf(button) + new Vector2(119, 0);

        Send(InputEvent.PointerDown(0, edge));
        RunFor(0.2f);
        Assert.Equal(0.95f, button.Node.LocalScale.X);

        Send(InputEvent.PointerUp(0, edge));
        // A single sample other than zero counts as heard. The scale is read after the 0.2 seconds
        // of recording and must be back at exactly 1.
        Assert.Equal(isHeard, recorder.Record(0.2f).Any(sample => sample != 0));
        Assert.Equal((1, 1f), (clicks, button.Node.LocalScale.X));
    }

    /// <summary>
    /// A price of 0 shows "Free" with no icon, and a price from a thousand up is grouped with a
    /// space. Assert.Single also demands that the price is the only visible label. The icon is
    /// looked up by the name of the Picture widget, and the null-conditional chain gives null if
    /// there is no such node or no sprite on it.
    /// </summary>
    [Theory]
    [InlineData(0, CurrencyType.Soft, "Free", null)]
    [InlineData(1500, CurrencyType.Hard, "1 500", "icons/catalyst")]
    [InlineData(20, CurrencyType.Soft, "20", "icons/materia")]
    public void A_purchase_button_shows_the_price_or_free(int price, CurrencyType currency, string text, string? icon)
    {
        Place(Buttons.Purchase()).SetPrice(price, currency);

        Assert.Equal(text, Assert.Single(Engine.UI.VisibleLabels()).PlainText);
        Assert.Equal(icon, Engine.UI.Find(nameof(Picture))?.Get<Image>().Sprite?.Name);
    }

    /// <summary>
    /// The two times lie on either side of the limit between click and hold, so that limit must
    /// stay between 0.36 and 0.44 seconds. A hold reports its begin and end but no click.
    /// </summary>
    [Theory]
    [InlineData(0.36f, "Click")]
    [InlineData(0.44f, "HoldBegin HoldEnd")]
    public void A_press_is_a_click_or_a_hold_unless_it_is_cancelled(float seconds, string expected)
    {
        var events = new List<ButtonEventArgs.EventType>();
        Place(Blocker().And(new ButtonEventHandler(), out var handler));
        handler.OnButtonEvent += (_, args) => events.Add(args.Type);

        // This press is cancelled and must add nothing to the list. If it did, its event would
        // stand before the expected ones.
        Send(InputEvent.PointerDown(0, CenterOf(handler)));
        Send(InputEvent.PointerCancel(0, CenterOf(handler)));
        Click(CenterOf(handler), seconds);

        Assert.Equal(expected, string.Join(' ', events));
    }

    [Fact]
    public void A_timer_counts_down_into_its_twin_and_reports_the_hour_and_the_end_once()
    {
        var events = new List<string>();
        var (timer, twin) = (Place(Controls.Timer()), Place(Controls.Timer()));
        // Only the first timer is set up below. The twin gets its text through this list.
        timer.TimerLabelsForSync = [twin];
        timer.OnHourEnded += () => events.Add("hour");
        timer.OnTimerExpired += () => events.Add("expired");

        // Setup takes a point in time, not a duration. With 3601.5 seconds to go, 2.5 seconds of
        // running leave 3599, which is 59 minutes and 59 seconds, and the limit of 3600 has been
        // crossed on the way.
        timer.Setup(timer.GetTime() + 3601.5f);
        RunFor(2.5f);
        Assert.Equal("59m 59s", twin.TextLabel.Text);

        // An end 5 seconds in the past must show zero and not a negative time. Three more seconds
        // follow so that a second "expired" would have time to appear in the list.
        timer.Setup(timer.GetTime() - 5);
        RunFor(3);
        Assert.Equal("0s", timer.TextLabel.Text);
        Assert.Equal(["hour", "expired"], events);
    }

    [Fact]
    public void A_number_rolls_towards_its_end_and_gets_there_also_while_hidden()
    {
        var label = Caption();
        Place(label.And(new UINumberAnimationRichText { AnimationTextField = label }, out var number));
        var completions = 0;
        number.SetOnCompleteCallback(() => completions++);

        // At an even pace the value after 0.38 seconds is -3.8. The label shows -3, so the
        // fraction is cut off towards zero and not rounded, which would give -4.
        number.StartAnimation(0, -10, 1);
        RunFor(0.38f);
        Assert.Equal("-3", label.Text);

        // Lets the first run finish, which is the first of the two completions.
        RunFor(1);
        // No time passes after this start. A number on an inactive node must therefore jump to its
        // end and call back at once, with the callback that was set before the first run.
        label.Node.IsActive = false;
        number.StartAnimation(0, 12450, 1);
        Assert.Equal(("12 450", 2), (label.Text, completions));
    }

    /// <summary>
    /// The clicks report True unless the filter is both active and has a direction. In that case
    /// the first click turns it to False and the second back to True. The filter is activated only
    /// by SetActive, so in the second case the first click must not make the next one reverse.
    /// </summary>
    [Theory]
    [InlineData(true, true, "False True")]
    [InlineData(true, false, "True True")]
    [InlineData(false, true, "True True")]
    public void Only_an_active_filter_with_a_direction_reverses(bool hasDirection, bool isActive, string expected)
    {
        var directions = new List<bool>();
        var filter = Place(Controls.Filter("price_free", hasDirection));
        filter.OnFilterButtonClick += args => directions.Add(args.IsAscending);
        filter.SetActive(isActive);

        Click(CenterOf(filter));
        Click(CenterOf(filter));

        Assert.Equal(expected, string.Join(' ', directions));
    }

    [Fact]
    public void A_selected_tab_cannot_be_pressed_again()
    {
        var tab = Place(Controls.Tab("price_free"));
        var clicks = 0;
        // The handler selects the tab during its first click, as a screen would, so the second
        // click meets a tab that is already selected.
        tab.OnButtonClicked += () =>
        {
            clicks++;
            tab.SetSelected(true);
        };

        Click(CenterOf(tab));
        Click(CenterOf(tab));
        // Gives a shrink left over from the presses time to end, as the scale must be exactly one.
        RunFor(0.2f);

        Assert.Equal((1, Vector2.One), (clicks, tab.Node.LocalScale));
    }

    [Fact]
    public void A_name_input_takes_Latin_and_Cyrillic_but_no_emoji()
    {
        var input = Place(Controls.Input());
        Click(CenterOf(input));

        // The input keeps the characters up to the tilde and the two letters from the unbroken
        // Cyrillic run that ends at U+044F. It drops U+0401 and U+0451, which lie outside that
        // run, the tab, the emoji, which takes two chars, and the accented Latin letter.
        Send(InputEvent.TextTyped("a Z9~\u0416\u044F\u0401\u0451\t\U0001F600\u00E9"));

        Assert.Equal("a Z9~\u0416\u044F", input.Text);
    }

    [Fact]
    public void A_graphic_animation_follows_its_curves_from_where_it_started_and_ends_once()
    {
        // The curves end at 0.5 seconds. The empty one must leave its axis alone.
        var animation = new GraphicAnimation
        {
            PositionXAnimationCurve = Curve.Linear((0, 0), (0.5f, 100)),
            PositionYAnimationCurve = Curve.Empty,
            ScaleAnimationCurve = Curve.Linear((0, 1), (0.5f, 2)),
            AlphaAnimationCurve = Curve.Linear((0, 1), (0.5f, 0.5f)),
            EndColor = Color.Black,
        };
        var card = Place(Card().Size(10).At(Anchor.Center, 5, 7).And(animation));
        var completions = 0;

        animation.Play(() => completions++);
        // More than twice the length of the curves, so an animation that started over would show
        // up as a second completion.
        RunFor(1.2f);

        // The X curve is added to the place where the card started, 5 + 100 = 105, while Y stays
        // at 7. The alpha comes from its curve and not from EndColor.
        Assert.Equal((new Vector2(105, 7), new Vector2(2)), (card.Node.LocalPosition, card.Node.LocalScale));
        Assert.Equal((Color.Black.WithAlpha(0.5f), 1), (card.Color, completions));
    }

    [Fact]
    public void A_tooltip_appears_is_shown_and_leaves_and_a_click_while_it_leaves_opens_a_new_one()
    {
        var popover = Buttons.Primary("price_free").WithPopover(PopoverDirection.Top, "price_free");
        Place(popover.Button);
        // Reads the state and the number of views on the screen afresh on each call, so a view
        // left behind is noticed even when the state looks right.
        var states = () => (popover.CurrentPopoverState, Engine.UI.FindAll(nameof(PopoverView)).Count);
        var button = CenterOf(popover.Button);

        Click(button);
        Assert.Equal((PopoverButton.PopoverState.Appearing, 1), states());
        RunFor(0.3f);
        Assert.Equal((PopoverButton.PopoverState.Showed, 1), states());

        // A click 300 away from the button starts the hiding, but the view remains until it has
        // faded.
        Click(button + new Vector2(0, 300));
        Assert.Equal((PopoverButton.PopoverState.Disappearing, 1), states());
        // The old view must be gone the moment the new one opens, since the count stays at one.
        Click(button);
        Assert.Equal((PopoverButton.PopoverState.Appearing, 1), states());

        // Hiding must also work while the tooltip is still appearing.
        popover.HidePopover();
        Assert.Equal(PopoverButton.PopoverState.Disappearing, popover.CurrentPopoverState);
        RunFor(0.2f);
        Assert.Equal((PopoverButton.PopoverState.None, 0), states());
    }
}
