/*
 * Takes the game's analytics calls, adds a fixed event name and shared context, and passes each
 * one to the channels through Send. Item gains take a longer path: the LogItemGained methods
 * choose a kind, a name and a payment, drop gains that should not be reported, and meet in
 * SendItem, which builds one common set of keys. Battle events carry a BattleContext, built from a
 * report by ContextOf or from the current selection by SelectedBattle. The statistics object is
 * shared state that some calls also change, so the order of reading, sending and resetting matters
 * in the battle methods.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;
using Zeltor.LootBox;
using Zeltor.Meta;
using Zeltor.Monetization;
using Currency = Zeltor.Analytics.AnalyticsItemGainedCurrencyType;
using ItemSource = Zeltor.Analytics.AnalyticsItemGainedSourceType;
using ItemType = Zeltor.Analytics.AnalyticsItemGainedType;

namespace Zeltor.Analytics;

/// <summary>Names each event, adds the context that callers do not have, and hands it to every channel.</summary>
public sealed class AnalyticsSystem(
    IReadOnlyList<IAnalyticsEventLogger> channels,
    IReadOnlyList<IAnalyticsInitializer> initializers,
    AccountDataHolder account,
    IAnalyticStatistics statistics,
    AvatarDataContainer avatars,
    GameEngine engine) : IAnalyticsSystem
{
    private const string Tag = "AnalyticsSystem";
    /// <summary>
    /// Used both for a slot without a chest and for the chest name when no slot is free.
    /// </summary>
    private const string NoChest = "empty";
    /// <summary>
    /// Fixes the number of slot keys in the chest report, however long the list of chests is.
    /// </summary>
    private const int ChestSlots = 4;
    private const int LastAchievementStep = 3;

    /// <summary>
    /// Runs the initializers one after another in list order; an exception from one keeps the later
    /// ones from running and reaches the caller.
    /// </summary>
    public void Initialize()
    {
        foreach (var initializer in initializers)
        {
            initializer.Initialize();
        }
    }

    public void LogUnlockedAchievementEvent(
        AnalyticsAchievementType type, string id, string nameKey, int progress, int completedStagesCount,
        bool isComplete, string transactionUid)
    {
        // Reports the stage being worked on, counted from one and capped at the last. With no
        // completed stages the step is 1, with two it is 3, and with three it stays 3 instead of
        // becoming 4.
        var step = Math.Min(completedStagesCount + 1, LastAchievementStep);
        Send(channel => channel.LogUnlockedAchievementEvent(
            "Unlocked Achievement", type, id, nameKey, progress, step, isComplete, transactionUid));
    }

    public void LogBattleStartEvent(BattleStartReport report)
    {
        var battle = ContextOf(report.Battle);
        // The lambda reads the error count while the channels are being called, so the reset below
        // has to come after Send. Resetting first would report the count after the reset.
        Send(channel => channel.LogBattleStartEvent("Battle Start", report, battle, statistics.RaiseEventErrorCount));
        statistics.ResetRaiseEventErrorCount();
    }

    public void LogBattleEndEvent(BattleEndReport report)
    {
        // Built before the reset below, so the event still carries the attempt number that belongs
        // to this battle.
        var battle = ContextOf(report.Battle);
        Send(channel => channel.LogBattleEndEvent("Battle End", report, battle));
        // Any other result leaves the attempt number alone, so the next click on the battle button
        // goes on counting from it.
        if (report.Result == AnalyticsEventState.Success)
        {
            statistics.ResetBattleAttemptNum();
        }
    }

    public void LogAdsShowEvent(
        AnalyticsAdState adState, AdContentType adContentType, string transactionUid, AnalyticsAdsRewardType rewardType,
        EventParameters? additionalParameters = null) =>
        Send(channel => channel.LogAdsShowEvent(
            "Ads Show", adState, adContentType, transactionUid, rewardType, additionalParameters));

    public void LogDeviceLoginEvent(int ping) =>
        Send(channel => channel.LogDeviceLoginEvent("Device Login", engine.Platform.Device, ping));

    public void LogAchievedLevelEvent(int level) =>
        Send(channel => channel.LogAchievedLevelEvent("Level Achieved", level));

    public void LogSessionEndEvent(int sessionNumber, float sessionLength) =>
        Send(channel => channel.LogSessionEndEvent("Session End", sessionNumber, sessionLength));

    public void LogToBattleClickEvent(string? avatarId, BattleType battleType)
    {
        // Must come before Send: SelectedBattle reads the attempt number inside the lambda, and
        // the event is meant to count this click too.
        statistics.IncrementBattleAttemptNum();
        Send(channel => channel.LogToBattleClickEvent(
            "To Battle Click", AnalyticsIdOf(avatarId), statistics.ScreenBeforeStartGame, SelectedBattle(battleType)));
    }

    /// <summary>
    /// The caller gives no battle type here, so SelectedBattle falls back to the one held in the
    /// statistics.
    /// </summary>
    public void LogEndBattleButtonEvent(
        int place, string? avatarId, int score, int materia, int balance, AnalyticsEndGameButton button) =>
        Send(channel => channel.LogEndBattleButtonEvent(
            "End Battle Btn", place, AnalyticsIdOf(avatarId), score, materia, balance, button, SelectedBattle()));

    public void LogBattleProgressEvent(BattleProgressReport report) =>
        Send(channel => channel.LogBattleProgressEvent("BattleProgress", report, SelectedBattle(report.BattleType)));

    /// <summary>
    /// No event name is passed, unlike most calls here; a channel that reports screens has to pick
    /// its own.
    /// </summary>
    public void SendScreenChangeEvent(AnalyticsScreenType currentScreenType) =>
        Send(channel => channel.SendScreenChangeEvent(currentScreenType));

    public void LogShowPopupEvent(AnalyticsPopupType type, string name) =>
        Send(channel => channel.LogShowPopupEvent(statistics.PreviousScreenType, type, name));

    public void LogTutorialStepCompleteEvent(int chapterNum, string chapterName, float chapterTime) =>
        Send(channel => channel.LogTutorialStepComplete("TutorialStep", chapterNum, chapterName, chapterTime));

    public void LogOfferEvent(
        string offerName, string offerUid, OfferEventType type, OfferCategory category, OfferShowType showType) =>
        Send(channel => channel.LogOfferEvent("OfferEvent", offerName, offerUid, type, category, showType));

    public void LogLaunchStepEvent(
        LaunchStep step, LaunchStepInfo info, float time, EventParameters? additionalParameters = null) =>
        Send(channel => channel.LogLaunchStepEvent("LaunchStep", step, info, time, additionalParameters));

    /// <summary>
    /// An upgrade produces two events, CellUpdate and then ItemGained. Other update types produce
    /// just the first.
    /// </summary>
    public void LogCellUpdateEvent(CellUpdateReport report)
    {
        Send(channel => channel.LogCellUpdateEvent("CellUpdate", report));
        if (report.UpdateType == CellUpdateType.Upgrade)
        {
            // The new level travels as the item amount, with one level-up as the income. Count
            // calculation is off, so the level is not replaced. The price loses its fraction in
            // this event alone: 99.9 goes out as 99 here, while CellUpdate above has already sent
            // 99.9.
            LogItemGainedEvent(
                AnalyticsTransactionUidHelper.GenerateTransactionUid(),
                report.ItemSource,
                new MetaItemDTO { MetaItemType = MetaItemType.CellLevelUp, ItemId = report.CellName, Count = 1 },
                report.Payment with { Price = MathF.Truncate(report.Payment.Price) },
                needCalculateItemCount: false,
                report.NewLevel);
        }
    }

    public void LogDailyQuestStatusEvent(QuestStatusReport report) =>
        Send(channel => channel.LogDailyQuestStatusEvent(report));

    /// <summary>
    /// Sends one event per item, all under the same transaction id, so that they can be tied
    /// together. A null list sends nothing. The same itemAmount is passed for each item, and only
    /// shards can have it replaced by a calculated total.
    /// </summary>
    public void LogItemGainedEvent(
        string transactionUid, ItemSource itemSource, IEnumerable<MetaItemDTO>? items, ItemPayment payment,
        bool needCalculateItemCount, int itemAmount)
    {
        foreach (var item in items ?? [])
        {
            LogItemGainedEvent(transactionUid, itemSource, item, payment, needCalculateItemCount, itemAmount);
        }
    }

    public void LogItemGainedEvent(
        string transactionUid, ItemSource itemSource, MetaItemDTO item, ItemPayment payment,
        bool needCalculateItemCount, int itemAmount)
    {
        // For shards the total is worked out here: an avatar with 30 shards and a gain of 5
        // reports 35. The stored count is therefore taken to be the one from before the gain;
        // calling this after the shards were added would count them twice. When no avatar matches
        // the shard id, the caller's itemAmount stays.
        if (needCalculateItemCount && item.MetaItemType == MetaItemType.Shard
            && avatars.GetAvatarDataByShardsId(item.ItemId) is { } avatar)
        {
            itemAmount = avatar.CurrentShardsCount + item.Count;
        }

        // A kind that has no analytics counterpart sends no event; GetItemGainedType has already
        // logged the error.
        if (GetItemGainedType(item) is { } type)
        {
            SendItem(transactionUid, itemSource, new Gain(type, item.ItemId, item.Count, itemAmount), payment);
        }
    }

    /// <summary>
    /// The income comes from itemIncomeAmount and not from item.Count, which is ignored here. The
    /// item supplies just its kind and its id.
    /// </summary>
    public void LogItemGainedAbilityEvent(
        string transactionUid, ItemSource itemSource, MetaItemDTO item, ItemPayment payment, int itemIncomeAmount,
        int itemAmount, int abilityGradeCount)
    {
        if (GetItemGainedType(item) is { } type)
        {
            var gain = new Gain(type, item.ItemId, itemIncomeAmount, itemAmount);
            SendItem(transactionUid, itemSource, gain, payment, new() { ["AbilityUpgradeLevel"] = abilityGradeCount });
        }
    }

    /// <summary>
    /// Reports soft currency under the fixed item name "materia". A zero or negative amount sends
    /// nothing, so callers can pass a reward's amount without checking it first.
    /// </summary>
    public void LogItemGainedMateriaEvent(
        string transactionUid, ItemSource itemSource, int materia, int materiaTotalAmount,
        ItemPayment payment = default, EventParameters? additionalParameters = null)
    {
        var gain = new Gain(ItemType.Soft, "materia", materia, materiaTotalAmount);
        SendIfPositive(transactionUid, itemSource, gain, payment, additionalParameters);
    }

    public void LogItemGainedMateriaEvent(
        string transactionUid, ItemSource itemSource, int materia, int materiaTotalAmount, string? gameEventUid,
        GameEventType gameEventType)
    {
        // Without a game event id the pairs are null, and the gain goes out as an ordinary one
        // with no event keys.
        var pairs = GameEventPairs(gameEventUid, gameEventType);
        LogItemGainedMateriaEvent(transactionUid, itemSource, materia, materiaTotalAmount, ItemPayment.Free, pairs);
    }

    /// <summary>
    /// The hard currency counterpart of the materia method, with the same rule that amounts of zero
    /// or below are not sent.
    /// </summary>
    public void LogItemGainedCatalystEvent(
        string transactionUid, ItemSource itemSource, int catalysts, int catalystsTotalAmount,
        ItemPayment payment = default, EventParameters? additionalParameters = null)
    {
        var gain = new Gain(ItemType.Hard, "catalyst", catalysts, catalystsTotalAmount);
        SendIfPositive(transactionUid, itemSource, gain, payment, additionalParameters);
    }

    public void LogItemGainedDailyRewardEvent(
        string transactionUid, ItemType itemGainedType, int itemIncomeAmount, int itemAmount, int dailyRewardStep,
        int dailyRewardDay, string? lootBoxName)
    {
        var pairs = new EventParameters { ["DailyRewardStep"] = dailyRewardStep, ["DailyRewardDay"] = dailyRewardDay };
        var gain = new Gain(itemGainedType, lootBoxName, itemIncomeAmount, itemAmount);
        // A chest keeps its loot box name and is sent whatever its amount. Anything else must be
        // soft or hard currency: SendCurrency replaces the name with that of the currency, drops
        // amounts that are not positive, and logs an error for other kinds.
        if (itemGainedType == ItemType.InstantDailyRewardChest)
        {
            SendItem(transactionUid, ItemSource.DailyReward, gain, ItemPayment.Free, pairs);
        }
        else
        {
            SendCurrency(transactionUid, ItemSource.DailyReward, gain, pairs);
        }
    }

    public void LogItemGainedExpEvent(
        string transactionUid, ItemSource itemSource, int experience, int totalExperience, string? gameEventUid,
        GameEventType gameEventType)
    {
        var gain = Gain.Of(ItemType.Exp, experience, totalExperience);
        SendIfPositive(transactionUid, itemSource, gain, ItemPayment.Free, GameEventPairs(gameEventUid, gameEventType));
    }

    public void LogItemGainedLeagueExpEvent(
        string transactionUid, ItemSource itemSource, int leagueExp, int totalLeagueExp)
    {
        // Tests for zero and not for a positive amount, so a loss is reported as well: -15 is sent
        // with an income of -15. Experience and glory points go through SendIfPositive, which
        // would drop it.
        if (leagueExp != 0)
        {
            var gain = Gain.Of(ItemType.LeagueExp, leagueExp, totalLeagueExp);
            SendItem(transactionUid, itemSource, gain, ItemPayment.Free);
        }
    }

    public void LogItemGainedGloryPointsEvent(
        string transactionUid, ItemSource itemSource, int gloryPoints, int totalGloryPoints, string? gameEventUid,
        GameEventType gameEventType)
    {
        var gain = Gain.Of(ItemType.GloryPoints, gloryPoints, totalGloryPoints);
        SendIfPositive(transactionUid, itemSource, gain, ItemPayment.Free, GameEventPairs(gameEventUid, gameEventType));
    }

    /// <summary>
    /// The two gains share one transaction id, and each is sent only when positive, so an
    /// achievement can produce two events, one or none.
    /// </summary>
    public void LogItemGainedAchievementEvent(
        string transactionUid, int materia, int materiaTotalAmount, int catalysts, int catalystsTotalAmount)
    {
        LogItemGainedMateriaEvent(transactionUid, ItemSource.Achievement, materia, materiaTotalAmount);
        LogItemGainedCatalystEvent(transactionUid, ItemSource.Achievement, catalysts, catalystsTotalAmount);
    }

    public void LogGameEventRewardEvent(
        string gameEventUid, GameEventType gameEventType, AnalyticsGameEventRewardType rewardType, int passStep,
        int passPoints, AnalyticsGameEventPassStatus passStatus) =>
        Send(channel => channel.LogGameEventRewardEvent(
            "GameEventReward", gameEventUid, gameEventType, rewardType, passStep, passPoints, passStatus));

    public void LogItemGainedGameRewardEvent(
        string transactionUid, ItemSource itemSource, ItemType itemGainedType, int itemIncomeAmount, int itemAmount,
        string? gameEventUid, GameEventType gameEventType, int gameEventRewardStep)
    {
        // The reward step is added only when there is an event id and the step is above zero.
        var pairs = GameEventPairs(gameEventUid, gameEventType, gameEventRewardStep);
        SendCurrency(transactionUid, itemSource, Gain.Of(itemGainedType, itemIncomeAmount, itemAmount), pairs);
    }

    public void LogItemGainedLives(
        string transactionUid, int gainedLives, int totalLives, ItemSource itemSource, float purchasePrice,
        string? gameEventUid, GameEventType gameEventType)
    {
        // The source alone decides the currency. The purchase price is passed on in both cases, so
        // a caller that reports free lives has to supply the price it wants to see.
        var currency = itemSource == ItemSource.GameEventFreeLives ? Currency.Free : Currency.Hard;
        var gain = Gain.Of(ItemType.GameEventLives, gainedLives, totalLives);
        var pairs = GameEventPairs(gameEventUid, gameEventType);
        SendItem(transactionUid, itemSource, gain, new ItemPayment(currency, purchasePrice), pairs);
    }

    /// <summary>
    /// Models the fee for losing as an item that is bought: one fee, with a total of one, at a
    /// price of one life.
    /// </summary>
    public void LogItemGainedLoseLives(string transactionUid, string? gameEventUid, GameEventType gameEventType)
    {
        var gain = Gain.Of(ItemType.GameEventLoseFee, 1, 1);
        var pairs = GameEventPairs(gameEventUid, gameEventType);
        SendItem(transactionUid, ItemSource.GameEventLoseFee, gain, new ItemPayment(Currency.Lives, 1f), pairs);
    }

    public void LogAllMandatoryTutorialsCompleted() => Send(channel => channel.LogAllMandatoryTutorialsCompleted());

    public void LogChestSlotStateEvent(
        string transactionUid, AnalyticsLootBoxState state, string chestName, int freeSlots,
        IReadOnlyList<LootBoxData?>? currentChests, int chestTimeSeconds)
    {
        // With all slots full, the caller's chest name is ignored and "empty" is sent in its
        // place.
        var name = state == AnalyticsLootBoxState.FullSlots ? NoChest : chestName;
        // Writes JSON text with the keys slot1 to slot4. With two chests in the list, slot1 and
        // slot2 hold their types, while slot3 and slot4 hold "empty". A null list gives "empty"
        // four times, a null entry gives it for that slot, and entries after the fourth are left
        // out.
        var slots = JsonSerializer.Serialize(Enumerable.Range(0, ChestSlots).ToDictionary(
            index => $"slot{index + 1}",
            index => currentChests?.ElementAtOrDefault(index) is { } chest ? WireText.Of(chest.LootBoxType) : NoChest));
        // Callers give the time in seconds and channels expect milliseconds, so 90 becomes 90000.
        Send(channel => channel.LogChestSlotStateEvent(
            "ChestSlotState", transactionUid, state, name, freeSlots, slots, chestTimeSeconds * 1000));
    }

    public void LogItemGainedLootBoxEvent(
        string transactionUid, ItemSource itemSource, ItemType itemGainedType, string itemName, int lootBoxesAmount,
        int lootBoxesTotalAmount, ItemPayment payment, string? gameEventUid, GameEventType gameEventType,
        int gameEventRewardStep, EventParameters? additionalParameters = null)
    {
        var gain = new Gain(itemGainedType, itemName, lootBoxesAmount, lootBoxesTotalAmount);
        // Starts from a new set and merges the caller's pairs, then those of the game event.
        // Either may be null.
        var pairs = new EventParameters()
            .With(additionalParameters)
            .With(GameEventPairs(gameEventUid, gameEventType, gameEventRewardStep));
        SendItem(transactionUid, itemSource, gain, payment, pairs);
    }

    public void LogItemGainedSkinShardEvent(
        string transactionUid, ItemSource itemSource, string skinShardsName, int shardsAmount, int shardTotalAmount,
        ItemPayment payment)
    {
        var gain = new Gain(ItemType.SkinShard, skinShardsName, shardsAmount, shardTotalAmount);
        SendItem(transactionUid, itemSource, gain, payment);
    }

    /// <summary>
    /// An evolution has no running amount, so income and total are both reported as 1.
    /// </summary>
    public void LogItemGainedEvolveAvatarEvent(string transactionUid, string cellName, ItemPayment payment) =>
        SendItem(transactionUid, ItemSource.CellEvolve, new Gain(ItemType.CellEvolve, cellName, 1, 1), payment);

    /// <summary>
    /// Returns null when there is no event id, which callers use to mean that the gain did not come
    /// from a game event. A reward step of zero or less counts as not given and adds no key.
    /// </summary>
    private static EventParameters? GameEventPairs(string? uid, GameEventType type, int rewardStep = 0)
    {
        if (string.IsNullOrEmpty(uid))
        {
            return null;
        }

        var pairs = new EventParameters { ["EventName"] = WireText.Of(type), ["EventID"] = uid };
        return rewardStep > 0 ? pairs.With(new() { ["RewardStep"] = rewardStep }) : pairs;
    }

    /// <summary>
    /// Translates the meta item kind into the analytics one. Packs and plain amounts share a
    /// result, but soft currency becomes CurrencyPack while hard currency becomes Hard. Null tells
    /// the caller to skip the event, so a new MetaItemType needs a line here before its gains are
    /// reported.
    /// </summary>
    private static ItemType? GetItemGainedType(MetaItemDTO item)
    {
        ItemType? type = item.MetaItemType switch
        {
            MetaItemType.SoftCurrencyPack or MetaItemType.Soft => ItemType.CurrencyPack,
            MetaItemType.HardCurrencyPack or MetaItemType.Hard => ItemType.Hard,
            MetaItemType.Booster => ItemType.Booster,
            MetaItemType.Skin => ItemType.Skin,
            MetaItemType.AbilityLevelUp => ItemType.AbilityLevelUp,
            MetaItemType.CellLevelUp => ItemType.CellLevelUp,
            MetaItemType.Shard => ItemType.SkinShard,
            MetaItemType.LootBox => ItemType.Chest,
            _ => null,
        };

        // Only logged: the caller may be half-way through a purchase that has already been paid.
        if (type is null)
        {
            GameLogger.Error("AnalyticsSystem, GetItemGainedType: Can't convert "
                + $"receiptItemType '{item.MetaItemType}' to AnalyticsItemGainedType!");
        }

        return type;
    }

    /// <summary>
    /// Calls the channels in list order on the caller's thread. The lambda runs once per channel,
    /// so expressions written inside it are evaluated again each time. An exception from one
    /// channel leaves the later ones without the event and reaches the caller.
    /// </summary>
    private void Send(Action<IAnalyticsEventLogger> log)
    {
        foreach (var channel in channels)
        {
            log(channel);
        }
    }

    private void SendItem(string uid, ItemSource source, Gain gain, ItemPayment payment, EventParameters? pairs = null)
    {
        // Built once, before the loop over the channels, so each channel is handed the same set. A
        // channel should therefore not alter it.
        var parameters = new EventParameters
        {
            ["TransactionUid"] = uid,
            ["ItemSource"] = WireText.Of(source),
            ["ItemType"] = WireText.Of(gain.Type),
            ["ItemName"] = gain.Name,
            ["ItemIncomeAmount"] = gain.Income,
            ["ItemAmount"] = gain.Total,
            ["Currency"] = payment.CurrencyText,
            ["PurchasePrice"] = payment.Price,
        }.With(pairs);
        Send(channel => channel.LogItemGainedParametersEvent("ItemGained", parameters));
    }

    /// <summary>
    /// The filter for gains where zero means that nothing was earned; negative amounts are dropped
    /// as well.
    /// </summary>
    private void SendIfPositive(string uid, ItemSource source, Gain gain, ItemPayment payment, EventParameters? pairs)
    {
        if (gain.Income > 0)
        {
            SendItem(uid, source, gain, payment, pairs);
        }
    }

    /// <summary>
    /// The compiler fills in operation with the name of the calling method, so the error below says
    /// which report had the wrong kind. Callers should leave it out.
    /// </summary>
    private void SendCurrency(
        string uid, ItemSource source, Gain gain, EventParameters? pairs, [CallerMemberName] string operation = "")
    {
        // Only the amounts are passed on. The gain's own name is not used, as the two methods
        // below set "materia" or "catalyst" themselves.
        switch (gain.Type)
        {
            case ItemType.Soft:
                LogItemGainedMateriaEvent(uid, source, gain.Income, gain.Total, ItemPayment.Free, pairs);
                break;
            case ItemType.Hard:
                LogItemGainedCatalystEvent(uid, source, gain.Income, gain.Total, ItemPayment.Free, pairs);
                break;
            default:
                GameLogger.Error($"{Tag}, {operation}: itemGainedType '{gain.Type}' can only be 'Soft' or 'Hard'");
                break;
        }
    }

    /// <summary>
    /// Falls back to the id as given when the avatar or its analytics id is missing, and to empty
    /// text when the id is null too.
    /// </summary>
    private string AnalyticsIdOf(string? avatarId) => avatars.GetAvatarData(avatarId)?.AnalyticsId ?? avatarId ?? "";

    /// <summary>
    /// Describes the battle named in a report. The attempt number still comes from the current
    /// statistics, so it has to be read before they are reset.
    /// </summary>
    private BattleContext ContextOf(BattleFacts battle) => new(
        BattleNum(battle.GameEventType),
        statistics.BattleAttemptNum,
        OrCurrent(battle.BattleType),
        battle.MatchType,
        battle.GameEventType,
        battle.EventId);

    /// <summary>
    /// Describes the battle the player has selected now, for events that come without BattleFacts.
    /// With no game event selected, it reports a normal match, the default single player type and
    /// an empty event id.
    /// </summary>
    private BattleContext SelectedBattle(BattleType battleType = BattleType.None)
    {
        var gameEvent = statistics.GameEventData;
        return new BattleContext(
            BattleNum(statistics.GameEventType),
            statistics.BattleAttemptNum,
            OrCurrent(battleType),
            gameEvent is null ? AnalyticsMatchType.Normal : AnalyticsMatchType.Event,
            gameEvent?.GameEventType ?? GameEventType.DefaultSinglePlayer,
            gameEvent?.Uid ?? "");
    }

    /// <summary>
    /// Game events keep a match count of their own. With 120 matches on the account and 7 in the
    /// event, an event battle reports 7. The default type reports 120, and so does an event type
    /// when no event data is held.
    /// </summary>
    private int BattleNum(GameEventType type) =>
        type != GameEventType.DefaultSinglePlayer && statistics.GameEventData is { } gameEvent
            ? gameEvent.MatchCount
            : account.MatchCount;

    /// <summary>
    /// None means that the caller did not say, so the type held in the statistics is used.
    /// </summary>
    private BattleType OrCurrent(BattleType type) => type == BattleType.None ? statistics.BattleType : type;

    /// <summary>How many of something were gained, and how many the player holds afterwards.</summary>
    private readonly record struct Gain(ItemType Type, string? Name, int Income, int Total)
    {
        /// <summary>
        /// For kinds without an item name of their own; the text of the kind then goes out as both
        /// ItemType and ItemName.
        /// </summary>
        public static Gain Of(ItemType type, int income, int total) => new(type, WireText.Of(type), income, total);
    }
}
