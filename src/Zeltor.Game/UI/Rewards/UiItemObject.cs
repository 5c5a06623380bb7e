/*
 * Fills a reward tile from one item and animates its arrival. SetItem stores the item and runs
 * four setup steps, each of which turns its own container on or off by the item's kind, so a tile
 * can be given another item later. The appearing animation works on the group around them and is
 * independent of the item.
 */
using Zeltor.Meta;

namespace Zeltor.UI;

/// <summary>A picture over a caption: how a reward tile shows shards, a chest or an avatar.</summary>
public sealed record CaptionedPicture(Node Container, Image Image, Label TextLabel);

/// <summary>A tile for any reward item. It has a look for each kind of item, and shows the one that fits.</summary>
public class UiItemObject : Component
{
    /// <summary>
    /// RewardValueLabel puts a space after the prefix and none before the postfix, so a bonus
    /// formatted as 20 reads "+ 20%".
    /// </summary>
    public const string BonusPrefixString = "+";
    public const string BonusPostfixString = "%";

    private const float AppearingSeconds = 0.3f;
    private const float AppearingStartScale = 0.5f;

    [Inject] private readonly AvatarDataContainer _avatars = null!;
    private Tween? _appearing;

    public event Action<UiItemObject>? OnAppearingAnimationCompleted;

    public required OpacityGroup MainCanvasGroup { get; init; }

    /// <summary>Holds the value and the three pictures below.</summary>
    public required Node MainRewardsContainer { get; init; }

    public required Image SoftImage { get; init; }

    public required Image HardImage { get; init; }

    public required Image ExpImage { get; init; }

    public required RewardValueLabel Value { get; init; }

    public required CaptionedPicture Shards { get; init; }

    public required CaptionedPicture LootBox { get; init; }

    public required CaptionedPicture Avatar { get; init; }

    public MetaItemData? MetaItemData { get; private set; }

    public void SetItem(MetaItemData item)
    {
        // Stored before the setup steps, because Setup and GetAvatarData read this property and
        // not the parameter; set later, they would work from the previous item.
        MetaItemData = item;
        SetupMainContainer(item);
        SetupShardsContainer(item);
        SetupLootBoxContainer(item);
        SetupAvatarContainer(item);
    }

    public void SetReward(int amount) => Value.SetReward(amount);

    /// <summary>
    /// Shares its label with the amount, which SetItem writes, so a bonus has to be set after the
    /// item or it is overwritten.
    /// </summary>
    public void SetBonus(int percent) => Value.SetBonus(percent);

    /// <summary>Hides the tile until it is its turn to appear.</summary>
    public void PrepareAppearingAnimation()
    {
        // A tween still running would go on changing the alpha and scale that are reset here.
        _appearing?.Kill();
        MainCanvasGroup.Alpha = 0;
        MainCanvasGroup.Node.LocalScale = new Vector2(AppearingStartScale);
    }

    public void StartAppearingAnimation()
    {
        // Resets again, so the animation starts from the same look whether or not the tile was
        // prepared, and a second start replaces the first.
        PrepareAppearingAnimation();
        _appearing = this.Sequence()
            .Append(MainCanvasGroup.Node.TweenScale(1, AppearingSeconds).WithEase(Easing.OutBack))
            .Join(MainCanvasGroup.TweenFade(1, AppearingSeconds))
            .OnComplete(InvokeOnAppearingAnimationCompletedEvent);
    }

    /// <summary>
    /// Public, so the event can also be raised without playing the animation.
    /// </summary>
    public void InvokeOnAppearingAnimationCompletedEvent() => OnAppearingAnimationCompleted?.Invoke(this);

    /// <summary>The avatar that the item is, or is shards of.</summary>
    public AvatarData? GetAvatarData() => _avatars.GetAvatarDataByShardsId(MetaItemData?.ItemId);

    public Sprite? GetAvatarSprite() => GetAvatarData()?.Sprite;

    public virtual string GetAvatarName() => GetAvatarData()?.Name ?? "";

    protected virtual void SetupMainContainer(MetaItemData item)
    {
        var type = item.MetaItemType;
        // Tested by exclusion: a kind with no picture of its own still shows its amount here, with
        // all three images off.
        MainRewardsContainer.IsActive = type is not (MetaItemType.Shard or MetaItemType.LootBox or MetaItemType.Skin);
        SoftImage.Node.IsActive = type == MetaItemType.Soft;
        ExpImage.Node.IsActive = type == MetaItemType.Exp;
        HardImage.Node.IsActive = type == MetaItemType.Hard;
        SetReward(item.ItemCount);
    }

    protected virtual void SetupShardsContainer(MetaItemData item) =>
        Setup(Shards, MetaItemType.Shard, GetAvatarSprite(), NumberFormatter.Format(item.ItemCount));

    protected virtual void SetupLootBoxContainer(MetaItemData item) =>
        Setup(LootBox, MetaItemType.LootBox, item.LootBoxUiData?.LootBoxSprite, NumberFormatter.Format(item.ItemCount));

    protected virtual void SetupAvatarContainer(MetaItemData item) =>
        Setup(Avatar, MetaItemType.Skin, GetAvatarSprite(), GetAvatarName());

    /// <summary>
    /// Picture and caption are written even when the container stays off; only the kind decides
    /// what is seen. For a Shard item, Shards turns on while LootBox and Avatar turn off.
    /// </summary>
    private void Setup(CaptionedPicture look, MetaItemType type, Sprite? sprite, string caption)
    {
        look.Container.IsActive = MetaItemData?.MetaItemType == type;
        look.Image.Sprite = sprite;
        look.TextLabel.Text = caption;
    }
}
