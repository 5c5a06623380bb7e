using Zeltor.GameEvents;
using Zeltor.LootBox;
using Zeltor.Tutorial;
using Zeltor.UI.Meta;
using Zuzared.UI;

namespace Zeltor.UI;

/// <summary>
/// The hub of the menu. It only turns presses into events, and tells its tutorial overlay of a press before the
/// event, so that a walkthrough waiting for that button sees it first.
/// </summary>
public sealed class MainMenuScreenView : UIScreen
{
    public event Action? OnPlayButtonClick;

    public event Action? OnTopPlayersButtonClick;

    public event Action? OnLaboratoryButtonClicked;

    public event Action? OnShopButtonClicked;

    public event Action? OnLeagueButtonClicked;

    public event Action? OnAvatarButtonClicked;

    public event Action? OnLootBoxButtonClicked;

    public event Action? OnOfferButtonClicked;

    public event Action? OnDailyQuestButtonClicked;

    public event Action? OnAchievementsButtonClicked;

    public event Action? OnGameEventsButtonClicked;

    public required Button PlayButton { get; init; }

    public required Button TopPlayersButton { get; init; }

    public required Button LeagueButton { get; init; }

    public required Button ShopButton { get; init; }

    /// <summary>The gallery's button, whose press a walkthrough can wait for.</summary>
    public required Button SkinLibraryButton { get; init; }

    /// <summary>The chosen avatar in the carousel. It leads to the gallery too, unreported.</summary>
    public required Button AvatarButton { get; init; }

    /// <summary>The laboratory's button.</summary>
    public required Button WikiButton { get; init; }

    public required Button LootBoxButton { get; init; }

    public required LootBoxMainMenuButton LootBoxMainMenuButton { get; init; }

    /// <summary>Counts down to the end of the offers, and hides itself when they run out.</summary>
    public required UIOfferButton OfferButton { get; init; }

    public required Button AchievementsButton { get; init; }

    /// <summary>The achievements' badge. It is only ever faded, so that it never takes a press from its button.</summary>
    public required OpacityGroup AchievementNotificationImageCanvasGroup { get; init; }

    public required Button DailyQuestButton { get; init; }

    /// <summary>The quests' badge: a new group not yet looked at, or a quest whose reward waits.</summary>
    public required Node NotificationImage { get; init; }

    public required Button GameEventsButton { get; init; }

    public required GameEventsMainMenuButton GameEventsMainMenuButton { get; init; }

    public required MainMenuTutorialView MainMenuTutorialView { get; init; }

    public void CheckLootBoxesButton() => LootBoxMainMenuButton.CheckStatusAndUpdate();

    public void UpdateGameEventButton(bool isGameEventEnabled, GameEventData? gameEvent) =>
        GameEventsMainMenuButton.Setup(isGameEventEnabled, gameEvent);

    public void SetVisibleOfferButton(bool isVisible, float expiresAtTime) =>
        OfferButton.Setup(isVisible, expiresAtTime);

    /// <summary>Shows the quests' button while there are quests. A hidden button never shows its badge.</summary>
    public void SetVisibleDailyQuestButton(bool isVisible, bool isNotification)
    {
        DailyQuestButton.Node.IsActive = isVisible;
        NotificationImage.IsActive = isVisible && isNotification;
    }

    public void SetActiveAchievementsNotificator(bool isActive) =>
        AchievementNotificationImageCanvasGroup.SetupCanvasGroup(isActive ? 1 : 0, isActive, isBlocksRaycasts: false);

    protected override void OnWake()
    {
        base.OnWake();
        ShopButton.Clicked += () => OnShopButtonClicked?.Invoke();
        OfferButton.OnButtonClick += () => OnOfferButtonClicked?.Invoke();
        DailyQuestButton.Clicked += () =>
        {
            MainMenuTutorialView.ClickDailyQuestsButton();
            OnDailyQuestButtonClicked?.Invoke();
        };
        SkinLibraryButton.Clicked += () =>
        {
            MainMenuTutorialView.ClickSkinLibraryButton();
            OnAvatarButtonClicked?.Invoke();
        };
        LeagueButton.Clicked += () =>
        {
            MainMenuTutorialView.ClickLeagueButton();
            OnLeagueButtonClicked?.Invoke();
        };
        PlayButton.Clicked += () =>
        {
            MainMenuTutorialView.ClickPlayButton();
            OnPlayButtonClick?.Invoke();
        };
        TopPlayersButton.Clicked += () =>
        {
            MainMenuTutorialView.ClickGlobalLeaderboardButton();
            OnTopPlayersButtonClick?.Invoke();
        };
        WikiButton.Clicked += () =>
        {
            MainMenuTutorialView.ClickLaboratoryButton();
            OnLaboratoryButtonClicked?.Invoke();
        };
        AchievementsButton.Clicked += () =>
        {
            MainMenuTutorialView.ClickAchievementsButton();
            OnAchievementsButtonClicked?.Invoke();
        };
        AvatarButton.Clicked += () => OnAvatarButtonClicked?.Invoke();
        GameEventsButton.Clicked += () => OnGameEventsButtonClicked?.Invoke();
        LootBoxButton.Clicked += () =>
        {
            MainMenuTutorialView.ClickLootBoxesButton();
            OnLootBoxButtonClicked?.Invoke();
        };
        OfferButton.Setup(false, 0);
        SetVisibleDailyQuestButton(false, false);
        SetActiveAchievementsNotificator(false);
    }
}
