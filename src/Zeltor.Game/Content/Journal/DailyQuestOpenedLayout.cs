/*
 * Builds the popup on a Ceremony, whose emblem and details come first, because the screen takes
 * its close button from that ceremony and the ceremony's sound is the screen's own PlaySound.
 */
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>The popup for the opening of daily quests.</summary>
public static class DailyQuestOpenedLayout
{
    public static void Build(Node root)
    {
        var emblem = Box(Glow(Theme.Sky.WithAlpha(0.35f), 260), Icon(Icons.Quests, 200).Shining());
        var ceremony = Ceremony.Triumph(root, "news.daily_quests.header", emblem).Details(
            Text("news.daily_quests.text", 24).Colored(Theme.SecondaryText),
            Tag("news.daily_quests.tag", Faces.Secondary));
        root.Add(new DailyQuestOpenedPopupScreen { CloseButton = ceremony.CloseButton("news.continue") });
        root.Add(new DailyQuestOpenedPopupScreenController());
        ceremony.Sound(DailyQuestOpenedPopupScreen.PlaySound);
    }
}
