/*
 * Joins two things that may finish in either order: the background loading begun in OnStart and
 * the player's click on the close button. Each sets its own flag and calls CloseIfReady, which
 * acts only when both are set, so the later of the two closes the popup. The loading runs two
 * branches side by side: avatars followed by the analytics of the gained items, and the event
 * journal. SourceOf, CurrencyOf and ShardsOf supply the values for those analytics.
 */
using Zeltor.Analytics;
using Zeltor.EventJournal;
using Zeltor.LootBox;
using Zeltor.Meta;

namespace Zeltor.UI;

/// <summary>
/// Shows what a chest held, and meanwhile reloads the avatars and the journal, so that an avatar or a piece of news
/// that the chest brought is there when the popup closes. It closes only when both have been reloaded.
/// </summary>
public sealed class LootBoxRewardPopupScreenController
    : UIPopupScreenController<LootBoxRewardPopupScreen, LootBoxRewardPopupScreenProperties>
{
    [Inject] private readonly AvatarDataContainer _avatars = null!;
    [Inject] private readonly IAvatarLoader _avatarLoader = null!;
    [Inject] private readonly IAnalyticsSystem _analytics = null!;
    [Inject] private readonly AccountDataHolder _account = null!;
    [Inject] private readonly UIManager _uiManager = null!;
    [Inject] private readonly IEventJournal _eventJournal = null!;
    [Inject] private readonly TaskManager _taskManager = null!;
    /// <summary>
    /// Set once both loading branches have completed, and not reset here.
    /// </summary>
    private bool _isDataLoaded;
    /// <summary>
    /// Remembers a click that came before the data, so that the end of the loading can carry it
    /// out.
    /// </summary>
    private bool _wasRequestToCloseScreen;

    /// <summary>
    /// Types without an arm of their own are reported as a timer chest.
    /// </summary>
    private static AnalyticsItemGainedSourceType SourceOf(AnalyticsItemGainedType type) => type switch
    {
        AnalyticsItemGainedType.InstantEventChest => AnalyticsItemGainedSourceType.InstantEventChest,
        AnalyticsItemGainedType.InstantShopChest => AnalyticsItemGainedSourceType.InstantShopChest,
        AnalyticsItemGainedType.InstantRealMoneyChest => AnalyticsItemGainedSourceType.InstantRealMoneyChest,
        AnalyticsItemGainedType.InstantDailyRewardChest => AnalyticsItemGainedSourceType.InstantDailyRewardChest,
        _ => AnalyticsItemGainedSourceType.TimerChest,
    };

    /// <summary>
    /// Common is the fallback, so LootBoxType.None is reported as a common chest too.
    /// </summary>
    private static AnalyticsItemGainedCurrencyType CurrencyOf(LootBoxType type) => type switch
    {
        LootBoxType.Improved => AnalyticsItemGainedCurrencyType.ChestImproved,
        LootBoxType.Excellent => AnalyticsItemGainedCurrencyType.ChestExcellent,
        LootBoxType.Gold => AnalyticsItemGainedCurrencyType.ChestGold,
        LootBoxType.Legendary => AnalyticsItemGainedCurrencyType.ChestLegend,
        _ => AnalyticsItemGainedCurrencyType.ChestCommon,
    };

    protected override void OnStart()
    {
        var properties = ScreenProperties;
        // Without properties the screen is set up with type None and no items rather than failing.
        Screen.Setup(properties?.LootBoxType ?? LootBoxType.None, properties?.Items ?? []);
        _taskManager.Start(
            () =>
            {
                _isDataLoaded = true;
                CloseIfReady();
            },
            ParallelBlock.Create(
                ConsistentBlock.Create(
                    complete => _avatarLoader.Load(_ => complete(true)),
                    complete =>
                    {
                        // Runs only after the avatar load has called back, because ShardsOf
                        // reports the shard count held by the avatar, which should already include
                        // this chest's shards.
                        LogItemsGained();
                        complete(true);
                    }),
                ConsistentBlock.Create(complete => _eventJournal.GetEventJournal(_ => complete(true)))));
    }

    protected override void OnShowed() => Screen.OnCloseButtonClicked += Screen_OnCloseButtonClicked;

    protected override void OnHideBegin() => Screen.OnCloseButtonClicked -= Screen_OnCloseButtonClicked;

    /// <summary>
    /// When the data is still on its way, the hold-on view covers the wait and CloseIfReady returns
    /// without closing; the completion callback in OnStart then calls it again.
    /// </summary>
    private void Screen_OnCloseButtonClicked()
    {
        _wasRequestToCloseScreen = true;
        if (!_isDataLoaded)
        {
            _uiManager.ShowHoldOnView();
        }

        CloseIfReady();
    }

    private void CloseIfReady()
    {
        if (!_isDataLoaded || !_wasRequestToCloseScreen)
        {
            return;
        }

        // Also runs when the data came before the click and no hold-on view was shown. The
        // callback comes last, after the popup has been told to close.
        _uiManager.HideHoldOnView();
        Close();
        ScreenProperties?.CloseScreenCallback?.Invoke();
    }

    // The balances are the new ones already: the chest system sets them before it opens the popup.
    private void LogItemsGained()
    {
        if (ScreenProperties is not { } properties)
        {
            return;
        }

        // One id and one payment are shared by all events of this chest, which ties its rewards
        // together. The payment names the kind of chest, with an amount of 0.
        var transactionUid = AnalyticsTransactionUidHelper.GenerateTransactionUid();
        var source = SourceOf(properties.AnalyticsItemGainedType);
        var payment = new ItemPayment(CurrencyOf(properties.LootBoxType), 0);
        foreach (var item in properties.Items)
        {
            switch (item.MetaItemType)
            {
                case MetaItemType.Hard:
                    _analytics.LogItemGainedCatalystEvent(
                        transactionUid, source, item.ItemCount, _account.Catalyst, payment);
                    break;
                case MetaItemType.Soft:
                    _analytics.LogItemGainedMateriaEvent(
                        transactionUid, source, item.ItemCount, _account.Materia, payment);
                    break;
                case MetaItemType.Shard:
                    _analytics.LogItemGainedSkinShardEvent(
                        transactionUid, source, item.ItemId ?? "", item.ItemCount, ShardsOf(item), payment);
                    break;
                default:
                    return;
            }
        }
    }

    private int ShardsOf(MetaItemData item)
    {
        if (_avatars.GetAvatarDataByShardsId(item.ItemId) is { } avatar)
        {
            return avatar.CurrentShardsCount;
        }

        // An unknown shard id costs only the balance: the warning is logged and the event still
        // goes out with a count of 0.
        GameLogger.Warning($"LootBoxRewardPopupScreenController: shards <{item.ItemId}> of no known avatar");
        return 0;
    }
}
