/*
 * Draws one avatar of a short list in one of three ways. An open avatar shows its level on the
 * progress bar; a locked one that the account's level does not yet allow shows just the lock and
 * the level it needs; any other locked one shows its price or its goal. SetAvatarData does all the
 * drawing, while Selection and the clicks on Button are left to the panel that owns the cell.
 */
using Zeltor.Meta;
using Zeltor.Shop;

namespace Zeltor.UI.Meta;

/// <summary>An avatar in a list: its level when it is open, and otherwise what it takes to open it.</summary>
public sealed class AvatarScrollCell : AvatarParametersPanel
{
    [Inject] private readonly AccountDataHolder _account = null!;

    public required Button Button { get; init; }

    public required Node Selection { get; init; }

    public required Graphic ClassImage { get; init; }

    public required Node Lock { get; init; }

    /// <summary>Shown while the account's level is too low for the avatar.</summary>
    public required Label LevelLockLabel { get; init; }

    public required UIProgressBar ProgressBar { get; init; }

    public required Graphic ProgressFill { get; init; }

    public required Label ProgressLabel { get; init; }

    public required Node AdsImage { get; init; }

    public required Node Price { get; init; }

    public required Label PriceLabel { get; init; }

    public required Node MateriaIcon { get; init; }

    public required Node CatalystIcon { get; init; }

    public Color LockedCellColor { get; init; } = Color.White;

    public AvatarData? AvatarData { get; private set; }

    public override void SetAvatarData(AvatarData avatar)
    {
        base.SetAvatarData(avatar);
        AvatarData = avatar;
        // For an avatar available from level 5, an account at level 4 is too low and one at level
        // 5 is not. An open avatar is never out of reach, whatever the level.
        var isOutOfReach = !avatar.IsOpen && _account.AccountLevelData.Level < avatar.PlayerAvailableLevel;
        ClassImage.Color = SkinSettings.GetClassColor(avatar.AvatarClass);
        AvatarImage.Color = avatar.IsOpen ? Color.White : LockedCellColor;
        Lock.IsActive = !avatar.IsOpen;
        LevelLockLabel.Node.IsActive = isOutOfReach;
        LevelLockLabel.Text = $"{Settings.AvatarLevelLabel} {avatar.PlayerAvailableLevel}";
        // Price, bar and ad picture are switched off first, since each case below switches on only
        // what it needs and an avatar out of reach needs none of them.
        ProgressBar.Node.IsActive = Price.IsActive = AdsImage.IsActive = false;
        if (avatar.IsOpen)
        {
            ShowProgress(avatar.Level, avatar.MaxLevel, Settings.LevelProgressBarColor);
        }
        else if (!isOutOfReach)
        {
            ShowWayToOpen(avatar);
        }

        SetActiveSlots(false);
    }

    private void ShowWayToOpen(AvatarData avatar)
    {
        // The product is tested before the goal, so an avatar with both shows its price here.
        if (avatar.Product is { } product)
        {
            ShowPrice(product);
        }
        else if (avatar.AchievementData is { } goal)
        {
            ShowProgress(goal.CurrentProgress, goal.TargetProgress, Settings.AdsProgressBarColor);
            // The bar serves every goal; the picture is added just for a goal of ads.
            AdsImage.IsActive = goal.IsAdAchievement;
        }
    }

    private void ShowProgress(int current, int target, Color color)
    {
        ProgressBar.SetActive(true);
        ProgressBar.SetValue(current, target);
        ProgressFill.Color = color;
        ProgressLabel.Text = $"{current}/{target}";
    }

    private void ShowPrice(ShopProductData product)
    {
        // Any currency other than Soft takes the catalyst icon and the hard price.
        var isSoft = product.CurrencyType == CurrencyType.Soft;
        Price.IsActive = true;
        (MateriaIcon.IsActive, CatalystIcon.IsActive) = (isSoft, !isSoft);
        PriceLabel.Text = $"{(isSoft ? product.SoftPrice : product.HardPrice)}";
    }
}
