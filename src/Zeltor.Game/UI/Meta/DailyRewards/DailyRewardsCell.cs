/*
 * Draws one calendar day from its reward data and from today's number. Setup does nearly all the
 * work: it compares the two day numbers to get a state, then picks colours, texts, background and
 * button from that state and the kind of reward. The button's handler is hooked once on wake and
 * calls whatever callback Setup stored last, so Setup has to run before a press can do anything.
 */
using Zeltor.DailyReward;
using Zeltor.Meta;

namespace Zeltor.UI;

/// <summary>A day of the calendar: its place in the week, its reward, and whether it is past, today or later.</summary>
public sealed class DailyRewardsCell : UiItemObject
{
    /// <summary>
    /// What a press runs. It is null on each day but today's, and Setup replaces it without
    /// touching the Clicked subscription, so repeated setups don't stack handlers.
    /// </summary>
    private Action? _getRewardButtonDelegate;

    public enum CellDayType
    {
        /// <summary>Before today: claimed.</summary>
        Completed = 0,
        Today = 1,

        /// <summary>After today.</summary>
        NotCompleted = 2,
    }

    public required Panel BackgroundImage { get; init; }

    public required Label DayTextLabel { get; init; }

    /// <summary>What the reward is: a currency, the chest's name, a new cell.</summary>
    public required Label KindTextLabel { get; init; }

    public required Label RewardValueTextLabel { get; init; }

    public required OpacityGroup CompleteMarkCanvasGroup { get; init; }

    /// <summary>The drifting sparkles behind the reward.</summary>
    public required OpacityGroup AnimatedPlusImageCanvasGroup { get; init; }

    public required RawImageAnimation PlusRawImageAnimation { get; init; }

    /// <summary>Holds today's frame and tag, which only today's cell shows.</summary>
    public required Node TodayMark { get; init; }

    /// <summary>Plays today's pulse, and on the trigger below the claim's moment.</summary>
    public required Animator CurrentDayAnimator { get; init; }

    public string ActivationAnimationTriggerName { get; init; } = "Activation";

    public required ZeltorButton GetRewardButton { get; init; }

    public DailyRewardData? DailyRewardData { get; private set; }

    public CellDayType CurrentCellDayType { get; private set; }

    /// <summary>
    /// Today's number as given to Setup, not the day this cell stands for; that one is
    /// DailyRewardData.Day.
    /// </summary>
    public int CurrentRewardDay { get; private set; }

    public void Setup(DailyRewardsScreenSettings settings, DailyRewardData data, int today, Action? getReward)
    {
        DailyRewardData = data;
        CurrentRewardDay = today;
        SetItem(data.MetaItemData);
        // Compares the raw day numbers, so data.Day and today must be counted the same way. With
        // today at 10, day 9 is Completed, day 10 is Today and day 11 is NotCompleted.
        var type = data.Day < today ? CellDayType.Completed
            : data.Day == today ? CellDayType.Today
            : CellDayType.NotCompleted;
        CurrentCellDayType = type;
        // The day within the week serves only the label and the last-day look; the state above
        // does not depend on it.
        var weekDay = DailyRewardSystem.GetFormattedCurrentDay(data.Day);
        var item = data.MetaItemData.MetaItemType;
        var isSeventh = weekDay == DailyRewardSystem.DaysInWeekCount;
        var isSpecial = isSeventh || item is MetaItemType.LootBox or MetaItemType.Skin;

        // The first match wins: a claimed day looks claimed even at the end of the week, and a
        // chest on the week's last day gets that day's background, not the chest's.
        BackgroundImage.Style = type == CellDayType.Completed ? settings.CompletedCellBackground
            : isSeventh ? settings.DaySevenCellBackground
            : item is MetaItemType.LootBox or MetaItemType.Skin ? settings.DayFourCellBackground
            : settings.NotCompletedCellBackground;
        DayTextLabel.Text = $"{settings.CellDayPrefixText} {weekDay}";
        // A special day still to come shares today's colour, but loses it once it is claimed.
        DayTextLabel.Color = type == CellDayType.Completed ? settings.CompletedCellDayTextColor
            : isSpecial || type == CellDayType.Today ? settings.TodayCellDayTextColor
            : settings.NotCompletedCellDayTextColor;
        SetIconColor(type == CellDayType.Completed
            ? settings.CompletedCellRewardIconColor
            : settings.NotCompletedCellRewardIconColor);

        // A chest's own name goes before the reward's general name; with neither, the label is
        // blank.
        KindTextLabel.Text = data.MetaItemData.LootBoxUiData?.Name ?? data.DailyRewardUiData?.RewardName ?? "";

        // A skin has no amount: its strip names the avatar.
        RewardValueTextLabel.Text = item == MetaItemType.Skin
            ? GetAvatarName()
            : $"x {NumberFormatter.Format(data.MetaItemData.ItemCount)}";
        RewardValueTextLabel.Color = type switch
        {
            CellDayType.Completed => settings.CompletedCellRewardValueTextColor,
            CellDayType.Today => settings.TodayCellRewardValueTextColor,
            _ => settings.NotCompletedCellRewardValueTextColor,
        };
        CompleteMarkCanvasGroup.Alpha = type == CellDayType.Completed ? 1 : 0;

        var (min, max) = (settings.MinCellPlusImageOffset, settings.MaxCellPlusImageOffset);
        PlusRawImageAnimation.Velocity = settings.CellPlusImageVelocity;
        // Each axis is drawn separately, so the default bounds of 0 and 1 can give an offset such
        // as (0.2, 0.9).
        var offset = new Vector2(Engine.Random.Range(min.X, max.X), Engine.Random.Range(min.Y, max.Y));
        PlusRawImageAnimation.SetOffset(offset);
        AnimatedPlusImageCanvasGroup.Alpha = type switch
        {
            CellDayType.Completed => settings.CompletedCellPlusImageAlpha,
            CellDayType.Today => settings.TodayCellPlusImageAlpha,
            _ => settings.NotCompletedCellPlusImageAlpha,
        };

        var isToday = type == CellDayType.Today;
        TodayMark.IsActive = isToday;
        CurrentDayAnimator.IsEnabled = isToday;
        GetRewardButton.Interactable = isToday;
        // Dropping the callback as well as the button's state means that turning the button on
        // through SetInteractableButton still gives another day nothing to claim.
        _getRewardButtonDelegate = isToday ? getReward : null;
    }

    /// <summary>
    /// Meant for today's cell, the one state in which Setup leaves the animator enabled.
    /// </summary>
    public void PlayActivationAnimation() => CurrentDayAnimator.SetTrigger(ActivationAnimationTriggerName);

    public void SetInteractableButton(bool isInteractable) => GetRewardButton.Interactable = isInteractable;

    /// <summary>
    /// Uses invariant casing so that the device's language can't change the letters, as Turkish
    /// would with the letter i.
    /// </summary>
    public override string GetAvatarName() => base.GetAvatarName().ToUpperInvariant();

    protected override void OnWake()
    {
        base.OnWake();
        GetRewardButton.Clicked += () => _getRewardButtonDelegate?.Invoke();
    }

    private void SetIconColor(Color color)
    {
        // Tints all five pictures whichever one the item uses, so the colour needs no choice by
        // reward type.
        foreach (var icon in (ReadOnlySpan<Image>)[SoftImage, HardImage, ExpImage, LootBox.Image, Avatar.Image])
        {
            icon.Color = color;
        }
    }
}
