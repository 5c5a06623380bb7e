using System.Globalization;
using Zeltor.Meta;
using Zeltor.Shop;

namespace Zeltor.UI.Meta;

/// <summary>
/// How an avatar is had: a locked one by its price in Materia or Catalyst, or by the progress of the goal that opens
/// it; an open one by the price of its next level. The screen that holds the panel decides what its buttons do.
/// </summary>
public sealed class AvatarAchievementPanel : Component
{
    [Inject] private readonly AccountDataHolder _account = null!;

    public event Action? OnAdsButtonClicked;

    public event Action<ShopProductData, AvatarData>? OnPurchaseButtonClicked;

    public event Action? OnLevelUpButtonClicked;

    public required Label ProgressHeaderText { get; init; }

    public required Label ProgressValueText { get; init; }

    /// <summary>Tells why the price is worth paying.</summary>
    public required Label MotivationText { get; init; }

    public required ZeltorButton MateriaPurchaseButton { get; init; }

    public required Label MateriaPriceText { get; init; }

    public required ZeltorButton CatalystPurchaseButton { get; init; }

    public required Label CatalystPriceText { get; init; }

    public required ZeltorPurchaseButton LevelUpButton { get; init; }

    /// <summary>Offered only for a goal of ads.</summary>
    public required ZeltorButton AdsButton { get; init; }

    public required Node AdsButtonShine { get; init; }

    public required UIProgressBar ProgressBar { get; init; }

    public required Node LockBackground { get; init; }

    public required Node MaxLevelLabel { get; init; }

    /// <summary>The avatar drawn last; none while the panel is hidden.</summary>
    public AvatarData? CurrentAvatarData { get; private set; }

    public void SetData(AvatarData? avatar)
    {
        CurrentAvatarData = avatar;
        Node.IsActive = avatar is not null;
        if (avatar is null)
        {
            return;
        }

        Reset();
        if (!avatar.IsOpen)
        {
            ShowLocked(avatar);
        }
        else if (!avatar.AvatarLevelParameters.IsPossibleUpdate)
        {
            MaxLevelLabel.IsActive = true;
        }
        else
        {
            LevelUpButton.Node.IsActive = true;
            LevelUpButton.SetPrice(avatar.AvatarLevelParameters.SoftUpdatePrice, CurrencyType.Soft);
        }
    }

    protected override void OnWake()
    {
        MateriaPurchaseButton.Clicked += Purchase;
        CatalystPurchaseButton.Clicked += Purchase;
        AdsButton.Clicked += () => OnAdsButtonClicked?.Invoke();
        LevelUpButton.Clicked += () => OnLevelUpButtonClicked?.Invoke();
    }

    private void Reset()
    {
        foreach (var part in (Node[])
                 [
                     ProgressHeaderText.Node, ProgressValueText.Node, MotivationText.Node, ProgressBar.Node,
                     AdsButton.Node, AdsButtonShine, MateriaPurchaseButton.Node, CatalystPurchaseButton.Node,
                     LevelUpButton.Node, LockBackground, MaxLevelLabel,
                 ])
        {
            part.IsActive = false;
        }
    }

    private void ShowLocked(AvatarData avatar)
    {
        // An avatar that the account's level does not reach yet has nothing to offer here.
        Node.IsActive = _account.AccountLevelData.Level >= avatar.PlayerAvailableLevel;
        if (avatar.Product is { } product)
        {
            // A product may take either currency, and each price has its own button.
            MateriaPurchaseButton.Node.IsActive = product.SoftPrice > 0;
            CatalystPurchaseButton.Node.IsActive = product.HardPrice > 0;
            MateriaPriceText.Text = product.SoftPrice.ToString(CultureInfo.InvariantCulture);
            CatalystPriceText.Text = product.HardPrice.ToString(CultureInfo.InvariantCulture);
            MotivationText.Node.IsActive = true;
        }
        else if (avatar.AchievementData is { } goal)
        {
            if (!goal.IsHidden)
            {
                ProgressHeaderText.Text = goal.AchievementHeaderText;
                ProgressValueText.Text = $"{goal.CurrentProgress}/{goal.TargetProgress}";
                ProgressHeaderText.Node.IsActive = ProgressValueText.Node.IsActive = true;
            }

            ProgressBar.SetValue(goal.TargetProgress > 0 ? (float)goal.CurrentProgress / goal.TargetProgress : 0);
            ProgressBar.Node.IsActive = true;
            AdsButton.Node.IsActive = AdsButtonShine.IsActive = goal.IsAdAchievement;
        }

        LockBackground.IsActive = true;
    }

    private void Purchase()
    {
        if (CurrentAvatarData is { Product: { } product } avatar)
        {
            OnPurchaseButtonClicked?.Invoke(product, avatar);
        }
    }
}
