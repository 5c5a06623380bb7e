using Zeltor.Tutorial;
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>
/// The main menu: league, avatars and Play down the middle, the ways to spend down the left, the ways to compare and
/// come back down the right, the running event below them.
/// </summary>
public static class MainMenuLayout
{
    private const float PlayCorner = 28;

    // The guide stands low at either edge, over the lower buttons of the columns, clear of the gallery's button and
    // of Play.
    private const float GuideRaise = -150;
    private const float ColumnWidth = 140;
    private const float OfferHeight = 60;

    public static void Build(Node root)
    {
        root.With(
            Picture(new Sprite("brand/logo")).Named("Logo").Size(288, 80).At(Anchor.Top, 0, 8),
            Frames.Page().AsColumn(gap: 0).With(
                Box(),
                LeagueWidgets.SummaryButton().Ref(out var league),
                Box(),
                AvatarCarouselLayout.Build(out var avatar).Ref(out var carousel),
                Box(),
                Box().Height(12),
                Play(out var play),
                Box(),
                Column(gap: 22).With(
                        Buttons.Tile("main_menu.shop", Icons.Shop).Ref(out var shop),
                        Buttons.Tile("main_menu.cells", Icons.Cells).Ref(out var skinLibrary),
                        Buttons.Tile("main_menu.laboratory", Icons.Laboratory).Ref(out var laboratory),
                        LootBoxMainMenuButtonLayout.Build(out var lootBoxButton).Ref(out var chests))
                    .Named("Spending").Width(ColumnWidth).FitHeight().At(Anchor.TopLeft, 0, 8).Floating(),
                Column(gap: 22).With(
                        Buttons.Tile("top_players_header", Icons.Leaderboard).Ref(out var topPlayers),
                        Buttons.Tile("main_menu.achievements", Icons.Achievements).Ref(out var achievements)
                            .With(Badge().Group(out var achievementsBadge)),
                        Buttons.Tile("main_menu.quests", Icons.Quests).Ref(out var quests)
                            .With(Badge().Ref(out var questsBadge)))
                    .Named("ComingBack").Width(ColumnWidth).FitHeight().At(Anchor.TopRight, 0, 8).Floating(),
                GameEventsMainMenuButtonLayout.Build(out var gameEventsButton).At(Anchor.BottomRight).Floating()
                    .Ref(out var gameEvents),
                OfferButton(out var offer)),
            TopPanelLayout.Build().Ref(out var topPanel));

        var marks = new Dictionary<MainMenuTutorialButton, MainMenuTutorialMark>
        {
            [MainMenuTutorialButton.Play] = Spotlight(play, PlayCorner, Anchor.Left, 0),
            [MainMenuTutorialButton.League] = Spotlight(league, Theme.CornerRadius, Anchor.Left, 0),
            [MainMenuTutorialButton.GlobalLeaderboard] = Shine(topPlayers),
            [MainMenuTutorialButton.DailyQuests] = Shine(quests),
            [MainMenuTutorialButton.SkinLibrary] = Spotlight(skinLibrary, Theme.CornerRadius, Anchor.Right, 180),
            [MainMenuTutorialButton.Laboratory] = Shine(laboratory),
            [MainMenuTutorialButton.Achievements] = Shine(achievements),
            [MainMenuTutorialButton.LootBoxes] = Spotlight(chests, Theme.CornerRadius, Anchor.Right, 180),
        };
        var tutorial = TutorialOverlayLayout.Attach(
            root, new MainMenuTutorialView { Marks = marks }, guideRaise: GuideRaise);
        root.Add(new MainMenuScreenView
        {
            PlayButton = play,
            LeagueButton = league,
            TopPlayersButton = topPlayers,
            ShopButton = shop,
            SkinLibraryButton = skinLibrary,
            AvatarButton = avatar,
            WikiButton = laboratory,
            LootBoxButton = chests,
            LootBoxMainMenuButton = lootBoxButton,
            OfferButton = offer,
            AchievementsButton = achievements,
            AchievementNotificationImageCanvasGroup = achievementsBadge,
            DailyQuestButton = quests,
            NotificationImage = questsBadge.Node,
            GameEventsButton = gameEvents,
            GameEventsMainMenuButton = gameEventsButton,
            MainMenuTutorialView = tutorial,
        });
        root.Add(new MainMenuScreenController { MenuTopPanelView = topPanel, AvatarGalleryPanel = carousel });
    }

    // A walkthrough lights every button that leads to a feature it explains.
    private static MainMenuTutorialMark Shine(Button button, float corner = Theme.CornerRadius)
    {
        var shining = TutorialHelpersLayout.Shining(corner);
        button.With(shining);
        return new MainMenuTutorialMark(shining);
    }

    // The buttons that a step makes the player press are lifted in place, with an arrow that points at them from
    // outside the given edge.
    private static MainMenuTutorialMark Spotlight(Button button, float corner, Anchor edge, float pointingDegrees)
    {
        var arrow = TutorialOverlayLayout.Arrow(edge, pointingDegrees);
        button.With(arrow);
        return Shine(button, corner) with { Switcher = TutorialOverlayLayout.Lifting(button), Arrow = arrow.Node };
    }

    // A low tile on the events button, under the right-hand column and as wide: beside Play it ran under the events
    // button in a squarer window, and a whole tile's height does not fit between the two in a low one.
    private static ZeltorButton OfferButton(out UIOfferButton offer)
    {
        var button = Buttons.Custom(
                Faces.Event,
                Row(gap: 8).Padding(12, 0, 10, 0).FromStart().With(
                    Picture(Icons.Offer).Size(34),
                    Column(gap: 0).FillWidth().FitHeight().With(
                        Caption("main_menu.offer", 18).Left().FillWidth(),
                        Caption(size: 16).Colored(Theme.Text).Left().FillWidth().Ref(out var timer))))
            .Named("Offer").Size(ColumnWidth, OfferHeight)
            .At(Anchor.BottomRight, 0, GameEventsMainMenuButtonLayout.Height + 8).Floating();
        offer = button.Node.Add(new UIOfferButton { Button = button, TimerLabel = timer });
        return button;
    }

    private static UIRect Play(out ZeltorButton button)
    {
        var face = Faces.Primary with { CornerRadius = PlayCorner, LipHeight = 6 };
        return Box(
                Plate(Faces.Glow(Theme.Gold.WithAlpha(0.3f))).Size(560, 200),
                Buttons.Custom(face, Row(gap: 12).With(
                        Icon(Icons.Play, 48).Colored(Theme.GoldInk),
                        Caption("main_menu.play", 44).Colored(Theme.GoldInk)))
                    .Named(nameof(Play)).Shining().Ref(out button))
            .Size(336, 92);
    }
}
