/*
 * Runs the reveal as a chain of events. Setup spawns a hidden-until-started tile for each item and
 * then the chest's animation, whose marked moments show the header, play the sound and start the
 * first tile. Each tile that finishes appearing calls ShowNextItem for the next, and the call
 * after the last tile turns on the close button. _itemObjectIndex holds the place in this chain. A
 * chest without an animation skips the chain through RevealAll.
 */
using Zeltor.LootBox;
using Zeltor.Meta;

namespace Zeltor.UI;

/// <summary>
/// Plays a chest's opening and then reveals its rewards one tile after another; the way out comes after the last.
/// </summary>
public sealed class LootBoxRewardPopupScreen : UIScreen
{
    private static readonly SoundType.SFX[] RevealSounds =
    [
        SoundType.SFX.LootBoxRewardAppeared1,
        SoundType.SFX.LootBoxRewardAppeared2,
        SoundType.SFX.LootBoxRewardAppeared3,
    ];

    [Inject] private readonly LootBoxRewardPopupScreenSettings _settings = null!;
    /// <summary>
    /// In the order of the items, which is also the order in which they are revealed.
    /// </summary>
    private readonly List<UiItemObject> _itemObjects = [];
    private LootBoxRewardAnimation? _lootBoxRewardAnimation;
    /// <summary>
    /// The tile revealed last. It starts at -1 because ShowNextItem increments before it reads.
    /// </summary>
    private int _itemObjectIndex = -1;

    public event Action? OnCloseButtonClicked;

    public required Button CloseButton { get; init; }

    public required UIRect LootBoxRewardAnimationParentRectTransform { get; init; }

    public required UIRect BoxRewardsParentRectTransform { get; init; }

    public required OpacityGroup Header { get; init; }

    public IReadOnlyList<UiItemObject> ItemObjects => _itemObjects;

    /// <summary>
    /// Adds to _itemObjects without clearing it, so it expects one call for each instance of the
    /// screen. The tiles come before the animation because RevealAll, in the branch without one,
    /// works on the filled list.
    /// </summary>
    public void Setup(LootBoxType lootBoxType, IReadOnlyList<MetaItemData> items)
    {
        SetActiveCloseButton(false);
        foreach (var item in items)
        {
            var itemObject = Engine.Spawn(_settings.UiItemObject, BoxRewardsParentRectTransform.Node);
            itemObject.SetItem(item);
            itemObject.OnAppearingAnimationCompleted += ItemObject_OnAppearingAnimationCompleted;
            itemObject.PrepareAppearingAnimation();
            _itemObjects.Add(itemObject);
        }

        if (_settings.GetAnimation(lootBoxType) is { } template)
        {
            _lootBoxRewardAnimation = Engine.Spawn(template, LootBoxRewardAnimationParentRectTransform.Node);
            _lootBoxRewardAnimation.OnTimeToShowRewards += Animation_OnTimeToShowRewards;
            _lootBoxRewardAnimation.OnTimeToShowHeader += Animation_OnTimeToShowHeader;
            _lootBoxRewardAnimation.OnTimeToPlayMainSound += Animation_OnTimeToPlayMainSound;
        }
        else
        {
            // Nothing would ever mark the moment for the rewards, and the popup could not be closed.
            GameLogger.Warning($"LootBoxRewardPopupScreen, Setup: no opening for '{lootBoxType}', rewards at once");
            RevealAll();
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        UIUtility.SetActiveCanvasGroup(Header, false, isBlockRaycasts: false);
        CloseButton.Clicked += () => OnCloseButtonClicked?.Invoke();
    }

    protected override void OnDestroy()
    {
        if (_lootBoxRewardAnimation is { } animation)
        {
            animation.OnTimeToShowRewards -= Animation_OnTimeToShowRewards;
            animation.OnTimeToShowHeader -= Animation_OnTimeToShowHeader;
            animation.OnTimeToPlayMainSound -= Animation_OnTimeToPlayMainSound;
        }
    }

    private void Animation_OnTimeToShowRewards()
    {
        // Unsubscribes at the first mark. A second one would advance the index out of turn and
        // start a tile while another is still appearing.
        _lootBoxRewardAnimation!.OnTimeToShowRewards -= Animation_OnTimeToShowRewards;
        ShowNextItem();
    }

    private void Animation_OnTimeToShowHeader()
    {
        _lootBoxRewardAnimation!.OnTimeToShowHeader -= Animation_OnTimeToShowHeader;
        ShowHeader();
    }

    private void Animation_OnTimeToPlayMainSound() => SoundManager.Instance.Play(SoundType.SFX.LootBoxOpen);

    private void ItemObject_OnAppearingAnimationCompleted(UiItemObject itemObject) => ShowNextItem();

    private void ShowNextItem()
    {
        // With three items the index goes 0, 1, 2 and then 3, which shows the close button. With
        // no items the first call already reaches 0 of 0, so the popup can still be closed.
        _itemObjectIndex++;
        if (_itemObjectIndex >= _itemObjects.Count)
        {
            SetActiveCloseButton(true);
            return;
        }

        GameLogger.Log(
            $"{nameof(LootBoxRewardPopupScreen)}: reward {_itemObjectIndex + 1} of {_itemObjects.Count} appears");
        SoundManager.Instance.Play(RevealSounds[Engine.Random.Range(0, RevealSounds.Length)]);
        _itemObjects[_itemObjectIndex].StartAppearingAnimation();
    }

    private void RevealAll()
    {
        ShowHeader();
        foreach (var itemObject in _itemObjects)
        {
            // Detached before the start, or each finished tile would call ShowNextItem and run the
            // chain on top of this reveal.
            itemObject.OnAppearingAnimationCompleted -= ItemObject_OnAppearingAnimationCompleted;
            itemObject.StartAppearingAnimation();
        }

        // Leaves the index where a finished chain would have it, past the last tile.
        _itemObjectIndex = _itemObjects.Count;
        SetActiveCloseButton(true);
    }

    private void ShowHeader() => UIUtility.SetActiveCanvasGroup(Header, true, isBlockRaycasts: false);

    private void SetActiveCloseButton(bool isActive)
    {
        CloseButton.Node.IsActive = isActive;
        if (isActive)
        {
            GameLogger.Log($"{nameof(LootBoxRewardPopupScreen)}: the way out shows, after {_itemObjects.Count} rewards");
        }
    }
}
