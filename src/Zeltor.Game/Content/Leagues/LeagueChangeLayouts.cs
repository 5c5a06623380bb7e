/*
 * Builds the popups for rising, rising again and falling a league on top of a shared Ceremony.
 * Each Build method creates the ceremony with its emblem and details, then passes the resulting
 * references to its own screen type, and Finish attaches that screen with the common controller
 * and sound. The two rises differ in their texts and screen type, while the fall has no shine and
 * shows a text in place of the gifts.
 */
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>The three popups for a change of league.</summary>
public static class LeagueChangeLayouts
{
    public static void BuildUp(Node root)
    {
        var ceremony = Ceremony.Triumph(root, "league.up.header", Emblem(out var emblem).Shining())
            .Details(Name(out var name), LeagueWidgets.Gifts().Ref(out var gifts));
        Finish(root, ceremony, new UpLeaguePopupScreen
        {
            CloseButton = ceremony.CloseButton("news.collect"),
            LeagueProgressCell = Cell(root, ceremony, emblem, name),
            LeagueProgressBonusCell = gifts,
        });
    }

    public static void BuildUpAgain(Node root)
    {
        var ceremony = Ceremony.Triumph(root, "league.up_again.header", Emblem(out var emblem).Shining())
            .Details(Name(out var name), LeagueWidgets.Gifts().Ref(out var gifts));
        Finish(root, ceremony, new UpAgainLeaguePopupScreen
        {
            CloseButton = ceremony.CloseButton("news.continue"),
            LeagueProgressCell = Cell(root, ceremony, emblem, name),
            LeagueProgressBonusCell = gifts,
        });
    }

    public static void BuildDown(Node root)
    {
        var ceremony = Ceremony.Setback(root, "league.down.header", Emblem(out var emblem))
            .Details(Name(out var name), Text("league.down.text", 24).Colored(Theme.SecondaryText).Height(128));
        Finish(root, ceremony, new DownLeaguePopupScreen
        {
            CloseButton = ceremony.CloseButton("news.continue"),
            LeagueProgressCell = Cell(root, ceremony, emblem, name),
        });
    }

    // Its picture leaves a margin for the wings of the higher divisions.
    private static Image Emblem(out Image emblem) => emblem = Icon(null, 272);

    /// <summary>
    /// Assigns the out parameter and returns the same label, so one expression both places it in
    /// the tree and keeps a reference for Cell.
    /// </summary>
    private static Label Name(out Label name) => name = Caption(size: 40).Outlined();

    private static LeagueProgressCell Cell(Node root, Ceremony ceremony, Image emblem, Label name) =>
        root.Add(new LeagueProgressCell { LeagueImage = emblem, LeagueName = name, Glows = ceremony.Lights });

    /// <summary>
    /// The screen's initializer has already added the progress cell to the root by the time this
    /// runs. The screen then goes in ahead of its controller.
    /// </summary>
    private static void Finish(Node root, Ceremony ceremony, LeaguePopupScreen screen)
    {
        root.Add(screen);
        root.Add(new LeaguePopupScreenController());
        ceremony.Sound(screen.PlaySound);
    }
}
