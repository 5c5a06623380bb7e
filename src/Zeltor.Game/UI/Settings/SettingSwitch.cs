namespace Zeltor.UI;

/// <summary>
/// One preference of the settings: its switch, the picture on the switch's knob, its caption and the note below it.
/// </summary>
public sealed class SettingSwitch : Component
{
    public required ToggleSwitch Toggle { get; init; }

    public Image? Image { get; init; }

    public Label? TextLabel { get; init; }

    public Label? NoteLabel { get; init; }

    public string? NoteKey { get; init; }

    /// <summary>The note on a device with a mouse and no touch screen, where there is nothing to press on.</summary>
    public string? MouseNoteKey { get; init; }

    /// <summary>Puts in the note that fits the device.</summary>
    public void ShowNote(bool isMouseOnly)
    {
        if (NoteLabel is { } label && (isMouseOnly ? MouseNoteKey ?? NoteKey : NoteKey) is { } key)
        {
            label.Text = LocalizationDataBase.Text(key);
        }
    }
}
