/*
 * Places a name field and two hints into a standard DialogLayout, then hands the dialog's parts
 * and the opacity groups for hint and error to the screen.
 */
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>The dialog that asks a new player for a name.</summary>
public static class ChangeNameDialogLayout
{
    public static void Build(Node root)
    {
        var outline = Faces.Well with { From = Color.Clear, To = Color.Clear, Rim = Theme.Danger, RimWidth = 3 };
        // The rule and the error hint lie in one box of fixed height, so switching between them
        // moves nothing below. The outline is a clear plate over the field with only a red rim.
        var entry = Column(gap: 8).With(
            Controls.NameInput().With(Plate(outline).Group(out var errorOutline)).Ref(out var input),
            Box(
                Hint("name.rule").Group(out var defaultTip),
                Hint("name.invalid").Colored(Theme.DangerText).Group(out var errorTip)).Height(24));
        var layout = new DialogLayout("change_name", Icons.Account, "dialog.button.save", "dialog.button.later");

        root.Add(new UIChangeNameDialogScreen
        {
            Parts = layout.Compose(root, entry),
            NameInputField = input,
            DefaultTipCanvasGroup = defaultTip,
            ErrorTipCanvasGroup = errorTip,
            ErrorOutlineCanvasGroup = errorOutline,
        });
        root.Add(new UIChangeNameDialogScreenController());
    }
}
