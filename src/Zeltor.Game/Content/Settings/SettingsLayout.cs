/*
 * Builds the settings popup in two variants that share their switches: a wide one for the menu
 * with name, id and sign-in rows, and a narrow one for a match with a leave button. Each row is a
 * card made by Line, with a component added to its node that receives the row's controls. Switches
 * adds the common view to the root while the popup's content is being built, and the variant's own
 * controller follows once the rows exist. Settings supplies the text keys and sprites.
 */
using Zeltor.UI.Settings;
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>The device's preferences: beside the account in the menu, and above the way out in a match.</summary>
public static class SettingsLayout
{
    private const float RowHeight = 96;
    private const float RowGap = 12;
    /// <summary>
    /// Action buttons have this width, and Name uses it again to place the blocker beside the
    /// rename button, so the two must change together.
    /// </summary>
    private const float ActionWidth = 168;
    private const float NameWidth = 268;

    /// <summary>
    /// Holds keys rather than finished texts. The sign-in row has a pair of texts and a pair of
    /// sprites, one for each state, which is why SignIn builds its button without a caption.
    /// </summary>
    public static SettingsScreenSettings Settings() => new()
    {
        SoundTextKey = "settings.sound",
        VibrationTextKey = "settings.vibration",
        FloatingJoystickTextKey = "settings.stick",
        DisabledSettingSprite = Icons.Close,
        EnabledSettingSprite = Icons.Check,
        LeaveGameButtonTextKey = "settings.leave",
        EarlyAccessBetaTextKey = "settings.early_access",
        GooglePlaySyncedTextKey = "settings.sign_out",
        GooglePlayNotSyncedTextKey = "settings.sign_in",
        GooglePlaySyncedButtonSprite = Icons.Exit,
        GooglePlayNotSyncedButtonSprite = Icons.Link,
        ChangeAccountNameErrorTextKey = "name.invalid",
    };

    public static void BuildForMenu(Node root)
    {
        // Built ahead of the popup because it ends up in two places: the row itself, and its error
        // label up in the account heading.
        var name = Name();
        // Ref must come before With here: Switches reads the frame's close button and title while
        // the arguments of With are evaluated.
        root.With(Frames.Popup(titleKey: null, width: 1120).Ref(out var frame).With(
            Row(gap: Theme.Margin).With(
                Column(RowGap).Width(480).With(Heading("settings.game")).With(Switches(root, frame)),
                Column(RowGap).With(
                    Heading("settings.account").With(name.ChangeAccountNameErrorTextLabel),
                    name,
                    Uid().Ref(out var uid),
                    SignIn().Ref(out var signIn))),
            Row(gap: 6).Height(20).With(
                Note("settings.version").FitWidth(),
                Note().FitWidth().And(new TextApplicationVersion()))));
        // The root already has its BaseSettingsScreenView by now, added by Switches during the
        // layout above.
        root.Add(new MenuSettingsScreenViewController
        {
            SettingsViewUidPanel = uid,
            SettingsViewGooglePlayPanel = signIn,
            SettingsViewChangeAccountNamePanel = name,
        });
    }

    public static void BuildForMatch(Node root)
    {
        // The same order as in the menu applies: the frame is caught first, then Switches uses it.
        // The popup has no title key, since its title label goes to the view as HeaderTextLabel.
        root.With(Frames.Popup(titleKey: null, width: 544).Ref(out var frame).With(
            Column(RowGap).With(Switches(root, frame)),
            Buttons.Danger("settings.leave", Icons.Exit).Width(280).Ref(out var exit)));
        root.Add(new InGameSettingsViewController { ExitButton = exit });
    }

    // Also gives the root its view, of which the switches are the greater part.
    private static SettingSwitch[] Switches(Node root, PopupFrame frame)
    {
        // The switches are created inside this initializer and then returned, so the view and the
        // column hold the same three objects. Calling this twice for one root would add a second
        // view.
        var view = root.Add(new BaseSettingsScreenView
        {
            BackButton = frame.CloseButton,
            HeaderTextLabel = frame.Title,
            SoundButton = Switch("sound", Icons.Sound),
            VibrationButton = Switch("vibration", Icons.Vibration),
            FloatingJoystickButton = Switch("stick", Icons.StickFixed, "settings.stick.note_mouse"),
        });
        return [view.SoundButton, view.VibrationButton, view.FloatingJoystickButton];
    }

    /// <summary>
    /// The empty Box follows the caption, so that what a caller adds later, such as the name error,
    /// comes after it in the row.
    /// </summary>
    private static UIRect Heading(string key) =>
        Row().Height(24).With(Caption(key, 18).Colored(Theme.SecondaryText), Box());

    // The caption is the settings' own text, which the view puts in at each showing.
    private static SettingSwitch Switch(string name, Sprite symbol, string? mouseNoteKey = null)
    {
        var row = Line(
            Symbol(symbol),
            Column(gap: 2).With(Caption().Left().Ref(out var caption), Note().Ref(out var note)),
            Controls.Toggle(out var state).Named($"{name}_switch").Ref(out var toggle));
        // The short name is the stem for both the node and the note's key: "sound" gives
        // "sound_switch" and "settings.sound.note". Only the stick has a separate note for the
        // mouse; for the others that key stays null.
        return row.Node.Add(new SettingSwitch
        {
            Toggle = toggle,
            Image = state,
            TextLabel = caption,
            NoteLabel = note,
            NoteKey = $"settings.{name}.note",
            MouseNoteKey = mouseNoteKey,
        });
    }

    /// <summary>
    /// The blocker is a child of the rename button. Its offset of ActionWidth from the right edge
    /// starts it where the button ends, and its width of NameWidth plus one gap carries it across
    /// the input. The error label is created here but not put in the row; BuildForMenu places it.
    /// </summary>
    private static SettingsViewChangeAccountNamePanel Name() => Line(
            Symbol(Icons.Account),
            Controls.NameInput().Size(NameWidth, Theme.IconButtonSize).Ref(out var input),

            // The button reaches over the locked input, since that is where people click first.
            Action(Faces.Secondary, "settings.rename", Icons.Edit).Ref(out var rename)
                .With(Blocker().Width(NameWidth + Theme.Gap).At(Anchor.Right, ActionWidth)),
            Action(Faces.Mint, "dialog.button.save", Icons.Check).Group(out var applyGroup).Ref(out var apply))
        .Node.Add(new SettingsViewChangeAccountNamePanel
        {
            ChangeAccountNameButton = rename,
            ChangeAccountNameInputField = input,
            ApplyChangeAccountNameButton = apply,
            ApplyChangeAccountNameCanvasGroup = applyGroup,
            ChangeAccountNameErrorTextLabel = Note().Colored(Theme.DangerText).FitWidth(),
        });

    /// <summary>
    /// The "copied" tag hangs on the copy button, 24 beyond its top edge, so it takes no room in
    /// the row. The panel gets its node to show and hide it.
    /// </summary>
    private static SettingsViewUidPanel Uid() => Line(
            Symbol(Icons.Info),
            Texts("settings.uid", Note().Ref(out var uid)),
            Buttons.Icon(Icons.Copy, Faces.Secondary).Ref(out var copy).With(
                Tag("settings.copied").At(Anchor.Top, 0, -24).Entering().Ref(out var confirmation)))
        .Node.Add(new SettingsViewUidPanel { UidTextLabel = uid, Button = copy, Confirmation = confirmation.Node });

    /// <summary>
    /// Both notes are built, one for the benefit and one for when linking is unavailable, and the
    /// panel gets their nodes to choose between them. The button's caption and icon are handed over
    /// too, because they change with the sign-in state.
    /// </summary>
    private static SettingsViewGooglePlayPanel SignIn() => Line(
            Symbol(Icons.Swap),
            Texts(
                "settings.link",
                Note("settings.link.note").Ref(out var benefit),
                Note("settings.link.unavailable").Ref(out var unavailable)),
            Action(Faces.Secondary, key: null, Icons.Link).Ref(out var button))
        .Node.Add(new SettingsViewGooglePlayPanel
        {
            GooglePlayButton = button,
            GooglePlayTextLabel = button.CaptionLabel(),
            GooglePlayButtonImage = button.IconImage(),
            BenefitNote = benefit.Node,
            UnavailableNote = unavailable.Node,
        });

    /// <summary>
    /// Returns the card itself, so that callers can add their component to the same node that holds
    /// the parts.
    /// </summary>
    private static Panel Line(params IEnumerable<Component> parts) =>
        Card().AsRow().Padding(20, 0).Height(RowHeight).With(parts);

    private static Image Symbol(Sprite icon) => Icon(icon, 44).Colored(Theme.Sky);

    private static UIRect Texts(string titleKey, params IEnumerable<Label> notes) =>
        Column(gap: 2).With(Caption(titleKey).Left()).With(notes);

    /// <summary>
    /// Without a key the label starts with no text of its own and is filled by whoever receives it,
    /// as with the user id or the version.
    /// </summary>
    private static Label Note(string? key = null) =>
        Text(key, Theme.SmallestTextSize).Colored(Theme.SecondaryText).Left();

    /// <summary>
    /// The fixed size keeps the buttons aligned from row to row, whatever the length of their
    /// captions, and the name blocker relies on it.
    /// </summary>
    private static ZeltorButton Action(PanelStyle face, string? key, Sprite icon) =>
        Buttons.Captioned(face, key, icon, Theme.TextSize).Size(ActionWidth, Theme.IconButtonSize);
}
