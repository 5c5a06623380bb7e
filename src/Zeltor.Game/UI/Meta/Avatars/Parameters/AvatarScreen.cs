/*
 * Shows one avatar in full and turns button presses into events. The controller calls
 * SetAvatarData after each change; that method sets the picture, the perk, the locks and the
 * buttons, with the level, the price and the goal left to three helpers. Nothing here changes the
 * avatar or carries out an action: OnWake ties each button to an event, and the controller answers
 * it. Which buttons appear follows from whether the avatar is open, selected, gold, at its top
 * level or within the account's level.
 */
using Zeltor.Meta;
using Zeltor.Shop;
using Zeltor.Tutorial;

namespace Zeltor.UI.Meta;

/// <summary>One avatar in full, with what the player can do with it: choose, buy, level up, evolve or unlock.</summary>
public sealed class AvatarScreen : UIScreen
{
    public const string Tag = nameof(AvatarScreen);

    [Inject] private readonly AvatarGallerySettings _settings = null!;
    [Inject] private readonly AccountDataHolder _account = null!;
    [Inject] private readonly AchievementContainer _goals = null!;

    public event Action? OnAdsButtonClicked;

    public event Action? OnPurchaseButtonClicked;

    public event Action? OnLevelUpButtonClicked;

    public event Action? OnSelectButtonClicked;

    public event Action? OnPreviousButtonClicked;

    public event Action? OnNextButtonClicked;

    public event Action? OnEvolveToGoldButtonClicked;

    public required UIProgressBar LevelProgressBar { get; init; }

    public required Label LevelText { get; init; }

    public required Node MaxLevelImage { get; init; }

    public required Node PerkActiveLabel { get; init; }

    public required Node PerkInactiveLabel { get; init; }

    public required Label PerkDescriptionText { get; init; }

    public required Node AchievementBackground { get; init; }

    public required Label AchievementText { get; init; }

    public required Label AchievementProgressValueText { get; init; }

    public required UIProgressBar AchievementProgressBar { get; init; }

    /// <summary>Offered only for a goal of ads; the other goals count what is done in matches.</summary>
    public required ZeltorButton AdsButton { get; init; }

    public required Label PurchaseText { get; init; }

    public required ZeltorPurchaseButton PurchaseButton { get; init; }

    /// <summary>Says that an avatar with no price and no goal comes some other way.</summary>
    public required Node DayTwoLabel { get; init; }

    public required Node LockImage { get; init; }

    public required Node LevelLockImage { get; init; }

    public required Label LevelLockValueText { get; init; }

    public required Label LevelLockDescriptionText { get; init; }

    public required Node SelectedImage { get; init; }

    public required ZeltorButton SelectButton { get; init; }

    public required ZeltorPurchaseButton LevelUpButton { get; init; }

    public required Button PreviousButton { get; init; }

    public required Button NextButton { get; init; }

    public required AvatarParametersTutorialScreen TutorialScreen { get; init; }

    public required ZeltorPurchaseButton EvolveToGoldButton { get; init; }

    /// <summary>Tells how many shards the gold form takes.</summary>
    public required PopoverButton ShardsTooltipButton { get; init; }

    public required AvatarScreenEffects Effects { get; init; }

    /// <summary>The large picture of the avatar, dimmed while it is locked.</summary>
    public required Graphic Figure { get; init; }

    /// <summary>Lights the avatar in its own colour.</summary>
    public required Graphic FigureGlow { get; init; }

    public Color LockedAvatarColor { get; init; } = Color.White;

    public Color GoldGlowColor { get; init; } = Color.White;

    /// <summary>
    /// Redraws everything from the avatar given, so it can be called again after any change. It has
    /// to be called for a change to appear, as the screen does not watch the avatar.
    /// </summary>
    public void SetAvatarData(AvatarData? avatar, bool isSelected)
    {
        if (avatar is null)
        {
            GameLogger.Warning("AvatarScreen: Attempt to show nothing");
            // Without an avatar the screen keeps what it showed before.
            return;
        }

        Figure.Color = avatar.IsOpen ? Color.White : LockedAvatarColor;
        // Takes the colour from the avatar but the opacity from the glow itself, so a new avatar
        // does not undo the strength set for the glow.
        FigureGlow.Color = (avatar.IsGold ? GoldGlowColor : avatar.SkinData.Color).WithAlpha(FigureGlow.Alpha);
        // The account's level may equal the required one: level 5 is enough for an avatar
        // available from level 5.
        var isReachable = _account.AccountLevelData.Level >= avatar.PlayerAvailableLevel;
        ShowLevel(avatar);
        ShowProduct(avatar);
        ShowGoal(avatar, isReachable);
        // Joins the general lock, which ShowGoal sets for every locked avatar, when the level is
        // also too low.
        LevelLockImage.IsActive = !avatar.IsOpen && !isReachable;
        LevelLockValueText.Text = NumberFormatter.Format(avatar.PlayerAvailableLevel);
        LevelLockDescriptionText.Text = _settings.GetAvatarLevelAvailableDescText(avatar.PlayerAvailableLevel);
        // An avatar may have no special ability. The text is then emptied, so that the perk of the
        // avatar shown before does not stay, and the inactive label takes the place of the active
        // one.
        var perk = avatar.AvatarParameters.SpecialAbilityData;
        PerkDescriptionText.Text = perk?.Description ?? "";
        PerkActiveLabel.IsActive = perk is not null;
        PerkInactiveLabel.IsActive = perk is null;
        // An open avatar shows either the mark or the select button; a locked one shows neither,
        // even if it is passed as selected.
        SelectedImage.IsActive = avatar.IsOpen && isSelected;
        SelectButton.Node.IsActive = avatar.IsOpen && !isSelected;
        // Offered once the shards are complete: with a total of 40, a count of 39 hides the button
        // and 40 shows it. A locked avatar or one already gold does not get it.
        EvolveToGoldButton.Node.IsActive =
            avatar is { IsOpen: true, IsGold: false } && avatar.CurrentShardsCount >= avatar.TotalShardsCount;
        EvolveToGoldButton.SetPrice(avatar.AvatarEvolveProductData.SoftPrice, CurrencyType.Soft);
        ShardsTooltipButton.SetDynamicText(_settings.GetFormattedShardsPopoverText(avatar.TotalShardsCount));
    }

    /// <summary>
    /// The subscriptions last as long as the screen, while the controller joins and leaves the
    /// events with each showing. With no one listening, a press does nothing.
    /// </summary>
    protected override void OnWake()
    {
        base.OnWake();
        AdsButton.Clicked += () => OnAdsButtonClicked?.Invoke();
        PurchaseButton.Clicked += () => OnPurchaseButtonClicked?.Invoke();
        LevelUpButton.Clicked += () => OnLevelUpButtonClicked?.Invoke();
        SelectButton.Clicked += () => OnSelectButtonClicked?.Invoke();
        PreviousButton.Clicked += () => OnPreviousButtonClicked?.Invoke();
        NextButton.Clicked += () => OnNextButtonClicked?.Invoke();
        EvolveToGoldButton.Clicked += () => OnEvolveToGoldButtonClicked?.Invoke();
    }

    private void ShowLevel(AvatarData avatar)
    {
        // The range is at least 1, so a top level of 0 does not give the bar an empty one; the
        // text below shows the real numbers.
        LevelProgressBar.SetValue(avatar.Level, Math.Max(1, avatar.MaxLevel));
        LevelText.Text = $"{_settings.AvatarLevelLabel} {avatar.Level}/{avatar.MaxLevel}";
        MaxLevelImage.IsActive = avatar.Level >= avatar.MaxLevel;
        LevelUpButton.SetPrice(avatar.AvatarLevelParameters.SoftUpdatePrice, CurrencyType.Soft);
        // The level and its price are filled in for a locked avatar too, but the button needs an
        // open one below its top level: 9 of 10 shows it, 10 of 10 hides it and shows the
        // top-level picture.
        LevelUpButton.Node.IsActive = avatar.IsOpen && avatar.Level < avatar.MaxLevel;
    }

    private void ShowProduct(AvatarData avatar)
    {
        // Once the avatar is open its product no longer matters; treating it as null hides the
        // text and the button together.
        var product = avatar.IsOpen ? null : avatar.Product;
        PurchaseText.Node.IsActive = PurchaseButton.Node.IsActive = product is not null;
        if (product is not null)
        {
            // Any currency other than Hard is shown with the soft price.
            var isHard = product.CurrencyType == CurrencyType.Hard;
            PurchaseButton.SetPrice(
                isHard ? product.HardPrice : product.SoftPrice, isHard ? CurrencyType.Hard : CurrencyType.Soft);
        }
    }

    private void ShowGoal(AvatarData avatar, bool isReachable)
    {
        // An open avatar counts as having no goal, which switches off the bar, the text and the ad
        // button below.
        var goal = avatar.IsOpen ? null : avatar.AchievementData;
        LockImage.IsActive = !avatar.IsOpen;
        // The background also needs the account's level to be high enough, while the bar, the text
        // and the ad button go by the goal alone.
        AchievementBackground.IsActive = !avatar.IsOpen && isReachable && goal is not null;
        // Stands in when a locked avatar has neither a product nor a goal, so that the player is
        // not left without any explanation.
        DayTwoLabel.IsActive = !avatar.IsOpen && avatar.Product is null && goal is null;
        AchievementProgressBar.SetActive(goal is not null);
        AchievementText.Node.IsActive = goal is not null;
        AdsButton.Node.IsActive = goal is { IsAdAchievement: true };
        if (goal is not null)
        {
            AchievementProgressBar.SetValue(goal.CurrentProgress, Math.Max(1, goal.TargetProgress));
            // A hidden goal shows a common heading in place of its own, but its progress is still
            // shown as numbers.
            AchievementText.Text = goal.IsHidden ? _goals.AchievementHiddenHeaderText : goal.AchievementHeaderText;
            AchievementProgressValueText.Text =
                $"{NumberFormatter.Format(goal.CurrentProgress)}/{NumberFormatter.Format(goal.TargetProgress)}";
        }
    }
}
