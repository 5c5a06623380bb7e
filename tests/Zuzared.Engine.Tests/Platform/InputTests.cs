/*
 * Checks how posted input events become the state that a frame sees. Post only queues an event;
 * the next frame applies the queue in order, and the frame after that drops the events and the
 * pressed and released marks. Held keys, pressed pointers and the mouse's presence last until an
 * event or a loss of focus ends them.
 */
using Zuzared.Engine.Platform;

namespace Zuzared.Engine.Tests.Platform;

public sealed class InputTests : EngineTest
{
    private InputState Input => Engine.Input;

    [Fact]
    public void A_press_and_release_between_two_frames_is_seen_for_exactly_one_frame()
    {
        Input.Post(InputEvent.KeyDown(Key.Space));
        Input.Post(InputEvent.KeyUp(Key.Space));
        Assert.False(Input.WasPressed(Key.Space));

        RunFrames();
        Assert.True(Input.WasPressed(Key.Space) && Input.WasReleased(Key.Space) && !Input.IsHeld(Key.Space));
        Assert.Equal(2, Input.Events.Length);

        RunFrames();
        Assert.False(Input.WasPressed(Key.Space));
        Assert.True(Input.Events.IsEmpty);
    }

    [Fact]
    public void Pointers_are_followed_separately_and_losing_the_focus_lets_go_of_everything()
    {
        Input.Post(InputEvent.PointerMove(InputEvent.MouseId, new Vector2(9, 9)));
        Input.Post(InputEvent.PointerDown(0, new Vector2(1, 1)));
        Input.Post(InputEvent.PointerDown(1, new Vector2(2, 2)));
        Input.Post(InputEvent.PointerMove(0, new Vector2(3, 3)));
        Input.Post(InputEvent.KeyDown(Key.W));
        RunFrames();
        // Pointer 0 went down at (1, 1) and has moved to (3, 3), while pointer 1 stays where it
        // was pressed. The mouse only moved, so it is no pressed pointer.
        Assert.Equal([new(0, new Vector2(3, 3)), new PressedPointer(1, new Vector2(2, 2))], Input.Pointers.ToArray());
        Assert.True(Input.HasMouse);

        Engine.Application.SetFocus(false);
        RunFrames();

        Assert.True(Input.Pointers.IsEmpty);
        Assert.False(Input.IsHeld(Key.W) || Input.HasMouse);
        // The pointers vanish without a PointerUp, so code that reads the events must not count on
        // one for each press.
        Assert.DoesNotContain(Input.Events.ToArray(), each => each.Kind == InputEventKind.PointerUp);
    }

    [Fact]
    public void The_mouse_is_over_the_window_from_its_first_event_until_it_leaves()
    {
        Assert.False(Input.HasMouse);
        // A wheel event is enough to show that the mouse is there; no move has to come first.
        Input.Post(InputEvent.Wheel(new Vector2(5, 5), Vector2.UnitY));
        RunFrames();
        Assert.True(Input.HasMouse);

        Input.Post(InputEvent.PointerMove(InputEvent.MouseId, new Vector2(7, 7)));
        Input.Post(InputEvent.MouseLeave());
        RunFrames();
        Assert.False(Input.HasMouse);
        // Leaving ends the mouse's presence but keeps its last position.
        Assert.Equal(new Vector2(7, 7), Input.MousePosition);

        // Pointer 0 is not the mouse, so its press must not bring the mouse back.
        Input.Post(InputEvent.PointerDown(0, new Vector2(1, 1)));
        RunFrames();
        Assert.False(Input.HasMouse);
    }
}
