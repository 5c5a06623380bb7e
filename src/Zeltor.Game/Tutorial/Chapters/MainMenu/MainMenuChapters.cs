namespace Zeltor.Tutorial;

/// <summary>Play leads into the practice arena; the button is free at once and the guide does not speak.</summary>
public sealed class EnterCoreMechanicChapter() : MainMenuSpotlightChapter(MainMenuTutorialButton.Play);

/// <summary>Play leads into the first real match, once the guide at the right has said so.</summary>
public sealed class EnterRealBattleChapter() : MainMenuSpotlightChapter(MainMenuTutorialButton.Play, SideTip.Right);

/// <summary>Play leads back into a match after the gallery's walkthrough.</summary>
public sealed class EnterMatchInSkinLibraryChapter()
    : MainMenuSpotlightChapter(MainMenuTutorialButton.Play, SideTip.Right, step: 48);

/// <summary>The chests button leads to the chests; it is free at once and the guide does not speak.</summary>
public sealed class EnterLootBoxesChapter() : MainMenuSpotlightChapter(MainMenuTutorialButton.LootBoxes);

/// <summary>Play leads to the booster shop before a match; only its shine asks for it.</summary>
public sealed class EnterBoostersTutorialChapter() : MainMenuShineChapter(MainMenuTutorialButton.Play);

public sealed class EnterLeagueTutorialChapter() : MainMenuShineChapter(MainMenuTutorialButton.League);

public sealed class EnterGlobalLeaderboardChapter() : MainMenuShineChapter(MainMenuTutorialButton.GlobalLeaderboard);

public sealed class EnterDailyQuestsTutorialChapter() : MainMenuShineChapter(MainMenuTutorialButton.DailyQuests);

public sealed class EnterLaboratoryChapter() : MainMenuShineChapter(MainMenuTutorialButton.Laboratory);

public sealed class EnterAchievementsChapter() : MainMenuShineChapter(MainMenuTutorialButton.Achievements);
