using Zeltor.Tutorial;
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>The practice's win popup: the guide cheers, says what comes next, and the one button leads on.</summary>
public static class TutorialPostMatchLayout
{
    public static void Build(Node root)
    {
        var guide = Picture(new Sprite("tutorial/guide")).Named("Guide");
        var ceremony = Ceremony.Triumph(root, "tutorial.win.header", guide).Details(
            Text("tutorial.win.text").Width(560),
            Caption("tutorial.win.next").Colored(Theme.Gold));
        var exit = ceremony.CloseButton("tutorial.win.exit").And(new KeyShortcut(Key.Enter));
        root.Add(new TutorialPostMatchPopupScreen { ExitViewButton = exit });
        root.Add(new TutorialPostMatchPopupScreenController());
    }
}
