/*
 * Edits one line of text through a caret and an anchor, the selection being the range between
 * them. OnUpdate passes the frame's typed text to ReplaceSelection and its keys to HandleKey,
 * while presses and drags turn a screen point into an index. All edits go through
 * ReplaceSelection, which ends in MoveCaret, and that lays out label, caret and box through
 * Present.
 */
using Zuzared.Engine.Drawing;
using Zuzared.Engine.Platform;

namespace Zuzared.Engine.UI;

/// <summary>
/// One line of editable text, which has the keyboard while it is selected. Its label, caret and selection box are
/// siblings that start at the left edge of a masked parent.
/// </summary>
public class TextInput : Control, IDragHandler
{
    private const float BlinkSeconds = 1.1f;

    private string _text = "";
    /// <summary>
    /// Caret and anchor are indexes from 0 to the text's length; equal ones mean that nothing is
    /// selected.
    /// </summary>
    private int _caret;
    private int _anchor;
    private float _lastEdit;
    private float _scroll;

    public event Action<string>? Changed;

    /// <summary>Raised by the enter key.</summary>
    public event Action<string>? Submitted;

    public required Label TextLabel { get; init; }

    /// <summary>Shown while the text is empty.</summary>
    public required Label Placeholder { get; init; }

    public required Graphic Caret { get; init; }

    public required Graphic SelectionBox { get; init; }

    /// <summary>
    /// Counts UTF-16 units, so a surrogate pair takes two; lowering it does not shorten the present
    /// text.
    /// </summary>
    public int CharacterLimit { get; set; } = int.MaxValue;

    /// <summary>Gets the text, the place and a typed character; returns what to insert, or '\0' to refuse.</summary>
    public Func<string, int, char, char>? Filter { get; set; }

    /// <summary>A text that is set passes the filter and the limit like a typed one.</summary>
    public string Text
    {
        get => _text;
        // Selects the whole old text, so that the new one replaces it.
        set
        {
            (_anchor, _caret) = (0, _text.Length);
            ReplaceSelection(value);
        }
    }

    private int SelectionStart => Math.Min(_caret, _anchor);

    private int SelectionEnd => Math.Max(_caret, _anchor);

    public void Focus() => Engine.UI.Select(this);

    public void SelectAll()
    {
        _anchor = 0;
        MoveCaret(_text.Length, extendsSelection: true);
    }

    public override void OnPointerDown(PointerEventData pointer)
    {
        base.OnPointerDown(pointer);
        MoveCaret(IndexAt(pointer.Position), extendsSelection: Engine.Input.IsHeld(Key.Shift));
    }

    public void OnDrag(PointerEventData pointer) => MoveCaret(IndexAt(pointer.Position), extendsSelection: true);

    internal override void SelectionChanged()
    {
        base.SelectionChanged();
        Engine.Input.WantsText = IsSelected;
        MoveCaret(_caret, extendsSelection: false);
    }

    /// <summary>
    /// Present and IndexAt measure plain text on one line at FontSize; markup, wrapping or
    /// shrinking would part the caret from the glyphs.
    /// </summary>
    protected override void OnWake()
    {
        (TextLabel.IsRich, TextLabel.Wraps, TextLabel.MinFontSize) = (false, false, null);
        Present();
    }

    protected override void OnUpdate()
    {
        foreach (var input in Engine.Input.Events)
        {
            // Checked for each event, since a listener of an earlier one may have moved the
            // selection; the rest is then dropped.
            if (!IsSelected || !IsInteractable)
            {
                break;
            }

            if (input is { Kind: InputEventKind.Text, Text: { } typed })
            {
                ReplaceSelection(typed);
            }
            else if (input.Kind == InputEventKind.KeyDown)
            {
                HandleKey(input.Key);
            }
        }

        // Counted from the last edit or move, so the caret is lit for the first 0.55 seconds after
        // it.
        Caret.IsEnabled = IsSelected && (Clock.UnscaledTime - _lastEdit) % BlinkSeconds < BlinkSeconds / 2;
    }

    private void HandleKey(Key key)
    {
        var extends = Engine.Input.IsHeld(Key.Shift);
        // Without Shift, an arrow only closes the selection: with 2 to 5 selected, Left goes to 2
        // and Right to 5.
        var collapses = _caret != _anchor && !extends;
        switch (key)
        {
            case Key.Left:
                MoveCaret(collapses ? SelectionStart : Step(-1), extends);
                break;
            case Key.Right:
                MoveCaret(collapses ? SelectionEnd : Step(1), extends);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : _text.Length, extends);
                break;
            case Key.Backspace or Key.Delete:
                // With nothing selected, selects one character to remove; at an end of the text
                // Step stays put and nothing changes.
                _anchor = _caret != _anchor ? _anchor : Step(key == Key.Delete ? 1 : -1);
                ReplaceSelection("");
                break;
            case Key.Enter:
                Submitted?.Invoke(_text);
                break;
            case var letter when Engine.Input.IsHeld(Key.Control) || Engine.Input.WasReleased(Key.Control):
                HandleShortcut(letter);
                break;
        }
    }

    private void HandleShortcut(Key key)
    {
        switch (key)
        {
            case Key.A:
                SelectAll();
                break;
            case Key.C or Key.X when _caret != _anchor:
                Engine.Platform.Clipboard.Text = _text[SelectionStart..SelectionEnd];
                if (key == Key.X)
                {
                    ReplaceSelection("");
                }

                break;
            case Key.V:
                ReplaceSelection(Engine.Platform.Clipboard.Text);
                break;
        }
    }

    /// <summary>The place one character from the caret, never between the halves of a surrogate pair.</summary>
    private int Step(int direction)
    {
        // With a letter and a pair, length 3, Left from 3 meets 2, inside the pair, and goes on to
        // 1.
        var index = Math.Clamp(_caret + direction, 0, _text.Length);
        return IsInsidePair(index) ? index + direction : index;
    }

    private bool IsInsidePair(int index) => index > 0 && index < _text.Length && char.IsLowSurrogate(_text[index]);

    private void ReplaceSelection(string insertion)
    {
        var place = SelectionStart;
        var text = _text.Remove(place, SelectionEnd - place);
        foreach (var typed in insertion)
        {
            // The first half of a pair needs room for both: at limit 5 and length 4 it stops here
            // instead of leaving half a pair.
            if (text.Length + (char.IsHighSurrogate(typed) ? 1 : 0) >= CharacterLimit)
            {
                break;
            }

            var accepted = Filter?.Invoke(text, place, typed) ?? typed;
            // Drops a refused '\0', but also line breaks, so pasted lines are joined into one.
            if (!char.IsControl(accepted))
            {
                text = text.Insert(place++, accepted.ToString());
            }
        }

        var hasChanged = text != _text;
        _text = text;
        MoveCaret(place, extendsSelection: false);
        // Raised last, so that a listener finds the new text and caret in place.
        if (hasChanged)
        {
            Changed?.Invoke(text);
        }
    }

    private void MoveCaret(int index, bool extendsSelection)
    {
        _caret = index;
        _anchor = extendsSelection ? _anchor : index;
        // Before the node is spawned only the indexes change; OnWake presents them.
        if (Node.IsSpawned)
        {
            Present();
        }
    }

    private void Present()
    {
        _lastEdit = Clock.UnscaledTime;
        TextLabel.Text = _text;
        Placeholder.IsEnabled = _text.Length == 0;

        var room = MathF.Max(0, TextLabel.Node.Get<UIRect>().Width - Caret.Node.Get<UIRect>().Width);
        var caret = XOf(_caret);
        // Keeps the caret in view without a gap after the text: with room 100, text 250 and caret
        // 180, scroll 0 becomes 80; if the text then shrinks to 120, caret at its end, it becomes
        // 20. Room is never negative, as Clamp needs its bounds in order.
        _scroll = Math.Clamp(MathF.Min(_scroll, XOf(_text.Length) - room), MathF.Max(0, caret - room), caret);
        TextLabel.Node.LocalPosition = new Vector2(-_scroll, 0);
        Caret.Node.LocalPosition = new Vector2(caret - _scroll, 0);
        SelectionBox.Node.LocalPosition = new Vector2(XOf(SelectionStart) - _scroll, 0);
        SelectionBox.Node.Get<UIRect>().Width = XOf(SelectionEnd) - XOf(SelectionStart);
    }

    private float XOf(int index) => Typeface.Of(TextLabel.Weight).Measure(_text.AsSpan(0, index), TextLabel.FontSize);

    private int IndexAt(Vector2 screenPoint)
    {
        var rect = TextLabel.Node.Get<UIRect>();
        // The label is itself shifted by the scroll, so x counts from the text's start. The nearer
        // edge wins: with edges at 0, 10 and 20, x 12 gives 1 and x 16 gives 2.
        var x = rect.ScreenToLocal(screenPoint).X - rect.LocalRect.Min.X;
        var index = 0;
        while (index < _text.Length && (IsInsidePair(index) || (XOf(index) + XOf(index + 1)) / 2 < x))
        {
            index++;
        }

        return index;
    }
}
