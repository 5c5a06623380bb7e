/*
 * Draws one avatar tile of the gallery and passes clicks on it to a callback. A row first hands
 * over the callback through Setup, then either fills the tile with SetAvatarData or blanks it with
 * Hide. Rows come from a recycling list, so a tile may have shown another avatar before, and
 * SetAvatarData clears that state before it draws. An open avatar shows its level; a locked one
 * shows its goal or, without a goal, its price. SetSelected has to come after SetAvatarData, which
 * drops the selection.
 */
using Zeltor.Meta;
using Zeltor.Shop;

namespace Zeltor.UI.Meta;

/// <summary>Told which avatar of the gallery was clicked.</summary>
public delegate void AvatarGalleryCellClickedDelegate(AvatarData avatar);

/// <summary>
/// An avatar in the gallery: its level when it is open, and otherwise what opens it, an ad, a goal, a price or a
/// higher account level.
/// </summary>
public sealed class AvatarGalleryCell : AvatarParametersPanel
{
    [Inject] private readonly AccountDataHolder _account = null!;

    private AvatarGalleryCellClickedDelegate? _onClicked;

    public required Label NameLabel { get; init; }

    public required Image ClassRankImage { get; init; }

    public required UIProgressBar ProgressBar { get; init; }

    public required Graphic ProgressBarImage { get; init; }

    public required Label ValueLabel { get; init; }

    /// <summary>Beside the level of an avatar that can still rise.</summary>
    public required Node LevelIcon { get; init; }

    /// <summary>In the level icon's place once the avatar is at its top level, where no level-up is left.</summary>
    public required Node TopLevelIcon { get; init; }

    public required Node MateriaIcon { get; init; }

    public required Node CatalystIcon { get; init; }

    /// <summary>A goal that is not an ad: a counter of something done in matches.</summary>
    public required Node GoalIcon { get; init; }

    public required Node AdsIcon { get; init; }

    public required Node NewIcon { get; init; }

    /// <summary>The rim and crown of an avatar that has evolved.</summary>
    public required Node GoldMark { get; init; }

    public required Node LevelLock { get; init; }

    public required Label LevelLockLabel { get; init; }

    /// <summary>Locked, though the account's level would allow it.</summary>
    public required Node NotAvailableImage { get; init; }

    public required Node SelectedImage { get; init; }

    /// <summary>Turns behind a selected avatar.</summary>
    public required Node SelectedGradient { get; init; }

    public required Button Button { get; init; }

    public Color LockedAvatarColor { get; init; } = Color.White;

    public float SelectedImageRotationTime { get; init; } = 5;

    public AvatarData? AvatarData { get; private set; }

    public bool IsSelected { get; private set; }

    public void Setup(AvatarGalleryCellClickedDelegate onClicked) => _onClicked = onClicked;

    public override void SetAvatarData(AvatarData avatar)
    {
        base.SetAvatarData(avatar);
        AvatarData = avatar;
        // Whatever the branches below may switch on is switched off here first, because each
        // branch touches only its own icons and would leave those of the previous avatar standing.
        ProgressBar.SetValue(0);
        ProgressBar.SetActive(false);
        ValueLabel.Text = "";
        LevelIcon.IsActive = TopLevelIcon.IsActive = MateriaIcon.IsActive = CatalystIcon.IsActive = false;
        GoalIcon.IsActive = AdsIcon.IsActive = false;
        SetSelected(false);
        Node.IsActive = true;

        NameLabel.Text = avatar.Name.ToUpperInvariant();
        ClassRankImage.Sprite = Settings.GetGalleryCellRankImage(avatar.AvatarClass);
        // At most one of the two locks shows. For an avatar available from level 5, an account at
        // level 3 gets the level lock and one at level 5 gets the "not available" picture; an open
        // avatar gets neither.
        var isBelowLevel = _account.AccountLevelData.Level < avatar.PlayerAvailableLevel;
        NotAvailableImage.IsActive = !avatar.IsOpen && !isBelowLevel;
        LevelLock.IsActive = !avatar.IsOpen && isBelowLevel;
        LevelLockLabel.Text = NumberFormatter.Format(avatar.PlayerAvailableLevel);
        AvatarImage.Color = avatar.IsOpen ? Color.White : LockedAvatarColor;
        GoldMark.IsActive = avatar.IsGold;
        NewIcon.IsActive = !avatar.IsOpen && avatar.IsNew;
        if (avatar.IsOpen)
        {
            LevelIcon.IsActive = avatar.Level < avatar.MaxLevel;
            // The opposite of the line above, so an open avatar has exactly one of the icons:
            // level 9 of 10 shows the first, 10 of 10 the second.
            TopLevelIcon.IsActive = !LevelIcon.IsActive;
            ShowProgress(avatar.Level, avatar.MaxLevel, Settings.LevelProgressBarColor);
            ValueLabel.Text = $"{Settings.AvatarLevelLabel} {avatar.Level}/{avatar.MaxLevel}";
        }
        else if (avatar.AchievementData is { } goal)
        {
            // The goal is tested before the product, so a locked avatar that has both shows its
            // goal here and no price.
            AdsIcon.IsActive = goal.IsAdAchievement;
            GoalIcon.IsActive = !goal.IsAdAchievement;
            ShowProgress(goal.CurrentProgress, goal.TargetProgress, Settings.AdsProgressBarColor);
            ValueLabel.Text = Fraction(goal.CurrentProgress, goal.TargetProgress);
        }
        else if (avatar.Product is { } product)
        {
            ShowPrice(product);
        }
    }

    public void SetSelected(bool isSelected)
    {
        IsSelected = isSelected;
        SelectedImage.IsActive = isSelected;
    }

    /// <summary>
    /// Blanks a place past the end of the list. With AvatarData null, the click handler has nothing
    /// to report.
    /// </summary>
    public void Hide()
    {
        AvatarData = null;
        SetSelected(false);
        Node.IsActive = false;
    }

    /// <summary>
    /// Subscribed once on waking. The avatar and the callback are read at the moment of the click,
    /// so refilling the tile needs no new subscription.
    /// </summary>
    protected override void OnWake() => Button.Clicked += () =>
    {
        if (AvatarData is { } avatar)
        {
            _onClicked?.Invoke(avatar);
        }
    };

    protected override void OnUpdate()
    {
        if (IsSelected && SelectedImageRotationTime > 0)
        {
            // The angle comes from the clock and not from a running sum, so it cannot drift. With
            // a time of 5 and the clock at 12, Repeat gives 2 and the angle is -360 * 2 / 5 =
            // -144. The check above also keeps a time of 0 out of the division.
            SelectedGradient.LocalRotation = -360 * Scalar.Repeat(Clock.UnscaledTime, SelectedImageRotationTime)
                / SelectedImageRotationTime;
        }
    }

    private static string Fraction(int current, int target) =>
        $"{NumberFormatter.Format(current)}/{NumberFormatter.Format(target)}";

    private void ShowProgress(int current, int target, Color color)
    {
        ProgressBar.SetActive(true);
        // A target of 0 still gives the bar a range of 1; the label written by the caller keeps
        // the real target.
        ProgressBar.SetValue(current, Math.Max(1, target));
        ProgressBarImage.Color = color;
    }

    private void ShowPrice(ShopProductData product)
    {
        // Any currency other than Soft is shown with the catalyst icon and the hard price.
        var isSoft = product.CurrencyType == CurrencyType.Soft;
        (MateriaIcon.IsActive, CatalystIcon.IsActive) = (isSoft, !isSoft);
        ValueLabel.Text = NumberFormatter.Format(isSoft ? product.SoftPrice : product.HardPrice);
    }
}
