/*
 * Checks labels and the text input by what they yield: plain text, overflow, drawn pixels, links
 * and searches. Searches and link hits go by the text as shown, not by its tags. The input test
 * drives the keyboard through Send, so focus decides whether typed text arrives.
 */
using SkiaSharp;
using Zuzared.Engine.Platform;
using Zuzared.Engine.UI;

namespace Zuzared.Engine.Tests.UI;

public sealed class TextTests : UITest
{
    /// <summary>
    /// A malformed value such as #12 makes the whole tag ordinary text, while stray closing and
    /// unclosed opening tags simply vanish.
    /// </summary>
    [Theory]
    [InlineData("<b>a<i>b</i></b><color=#FF0000>c</color><size=50%>d</size>", "abcd")]
    [InlineData("<uppercase>loud</uppercase> quiet", "LOUD quiet")]
    [InlineData("1 < 2 <3 <unknown> <color=#12>x", "1 < 2 <3 <unknown> <color=#12>x")]
    [InlineData("</b><b>", "")]
    public void Known_tags_are_read_and_everything_else_is_shown(string text, string shown)
    {
        Assert.Equal(shown, new Label { Text = text }.PlainText);
        Assert.Equal(text, new Label { Text = text, IsRich = false }.PlainText);
    }

    [Fact]
    public void A_text_shrinks_to_fit_but_not_below_its_least_size()
    {
        var label = AddBox(Root, "Label", 100, 60).Add(new Label { Text = "Achievements", FontSize = 40 });
        Assert.True(label.Overflows);

        // The text did not shrink until a minimum was set. Some size between 10 and 40 fits the
        // box, but none from 30 up does.
        label.MinFontSize = 10;
        Assert.False(label.Overflows);

        label.MinFontSize = 30;
        Assert.True(label.Overflows);
    }

    [Fact]
    public void A_counting_label_is_shaped_and_drawn_anew_without_garbage()
    {
        var label = AddBox(Root, "Count", 200, 100).Add(new Label { Text = "8", FontSize = 90, OutlineWidth = 0 });
        // The strokes of the 8 cross in the middle, while the second point lies in an empty corner
        // of the box.
        Assert.True(ColorAt(0, 0).R > 0.9f && ColorAt(90, 45).R < 0.1f);

        // Made in advance so that formatting the numbers does not count as garbage of the drawing.
        string[] counts = [.. Enumerable.Range(0, 10).Select(count => $"{count}")];
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        long Count()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            foreach (var count in counts)
            {
                label.Text = count;
                Engine.Renderer.Draw(surface.Canvas);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // A pass may meet a one-off allocation of the runtime's, a method compiled anew or a table that grows once;
        // garbage that the drawing makes shows in every pass.
        Count();
        Assert.Equal(0, Enumerable.Range(0, 3).Min(_ => Count()));
    }

    [Fact]
    public void A_link_is_found_only_under_its_own_letters()
    {
        var label = AddBox(Root, "Label", 400, 50).Add(new Label { Text = "Read the\n<link=\"terms\">terms</link>" });

        // The link is on the lower line, below the middle; x = 100 is on that line but beyond its
        // letters.
        Assert.Equal("terms", label.FindLink(At(0, -12)));
        Assert.Null(label.FindLink(At(0, 12)));
        Assert.Null(label.FindLink(At(100, -12)));
    }

    [Fact]
    public void Only_what_can_be_seen_is_found()
    {
        var label = AddBox(Root, "Name", 100, 50).Add(new Label { Text = "<b>Play</b>" });
        var group = Root.Add(new OpacityGroup());
        // The label is found both by its text without tags and by its node's name.
        Assert.Equal((label.Node, label.Node), (Engine.UI.Find("Play"), Engine.UI.Find("Name")));

        group.Alpha = 0;

        Assert.Null(Engine.UI.Find("Play"));
    }

    [Fact]
    public void An_input_edits_selects_and_pastes_through_its_filter_and_limit_while_it_has_the_focus()
    {
        var field = AddBox(Root, "Input", 200, 50);
        field.Add(new EmptyImage());
        var input = field.Add(new TextInput
        {
            TextLabel = AddStretched(field, "Text").Add(new Label()),
            Placeholder = AddStretched(field, "Placeholder").Add(new Label()),
            Caret = Paint(AddBox(field, "Caret", 2, 30), Color.White),
            SelectionBox = Paint(AddBox(field, "Selection", 0, 30), Color.White),
            CharacterLimit = 6,
            Filter = (_, _, typed) => typed == '!' ? '\0' : typed,
        });
        Send(InputEvent.TextTyped("lost"));

        Click();
        // The filter turns '!' into '\0', which drops it and gives "abcd"; Left puts the caret
        // before d and Backspace removes c.
        Send(InputEvent.TextTyped("ab!cd"), InputEvent.KeyDown(Key.Left), InputEvent.KeyDown(Key.Backspace));
        Assert.Equal(("abd", true), (input.Text, Engine.Input.WantsText));

        Send(InputEvent.KeyDown(Key.Shift), InputEvent.KeyDown(Key.Home));
        Engine.Platform.Clipboard.Text = "1\n2!3456789";
        // Shift and Home selected "ab". The paste replaces it, loses the newline and '!', and is
        // cut to five characters, since the remaining d fills one of the six places.
        Send(InputEvent.KeyUp(Key.Shift), InputEvent.KeyDown(Key.Control), InputEvent.KeyDown(Key.V));
        Assert.Equal("12345d", input.Text);

        Click(400, 0);
        Send(InputEvent.KeyDown(Key.Backspace));
        Assert.Equal(("12345d", false), (input.Text, Engine.Input.WantsText));
    }
}
