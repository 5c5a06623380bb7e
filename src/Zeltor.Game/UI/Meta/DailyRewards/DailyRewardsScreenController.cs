/*
 * Runs a claim as a chain of callbacks: press, request, two reloads, effects, timer, close. The
 * old balances and the chest are read at the press and handed down the chain as arguments, because
 * the account is overwritten on the way and the log still needs the difference. The hold-on view
 * is raised before each wait and taken down by the callback that ends it. The opener's callback is
 * called after closing, or handed to the chest's popup.
 */
using Zeltor.Analytics;
using Zeltor.DailyReward;
using Zeltor.EventJournal;
using Zeltor.LootBox;
using Zeltor.Meta;

namespace Zeltor.UI;

/// <summary>
/// Claims today's reward, once; the calendar has no other way out, so the menu goes on only after the claim. After
/// it the calendar reloads the avatars and the journal, for a skin or a piece of news that the reward brought, then
/// shows the new balances, gives the reward its moment and closes; a chest opens after that, and the menu goes on when
/// it has closed.
/// </summary>
public sealed class DailyRewardsScreenController : UIPopupScreenController<DailyRewardsScreen>
{
    [Inject] private readonly DailyRewardDataContainer _container = null!;
    [Inject] private readonly IDailyRewardSystem _dailyRewardSystem = null!;
    [Inject] private readonly UIManager _uiManager = null!;
    [Inject] private readonly AccountDataHolder _account = null!;
    [Inject] private readonly IAnalyticsSystem _analytics = null!;
    [Inject] private readonly DailyRewardsScreenSettings _settings = null!;
    [Inject] private readonly LootBoxSystem _lootBoxSystem = null!;
    [Inject] private readonly TaskManager _taskManager = null!;
    [Inject] private readonly IEventJournal _eventJournal = null!;
    [Inject] private readonly IAvatarLoader _avatarLoader = null!;
    /// <summary>
    /// Lets one press through per showing. A failed request does not clear it, because the retry
    /// calls Claim directly and not the press handler.
    /// </summary>
    private bool _isButtonPressed;

    protected override void OnShowBegin()
    {
        _isButtonPressed = false;
        // With no calendar data there is nothing to claim, so the popup closes at once and still
        // calls back; otherwise its opener would be left waiting.
        if (!_container.GetData(out var days, out var today))
        {
            Close();
            ScreenProperties?.CloseScreenCallback?.Invoke();
            return;
        }

        Screen.SetupRewards(days, today);
    }

    protected override void OnShowed()
    {
        Screen.OnGetRewardButtonClicked += Screen_OnGetRewardButtonClicked;
    }

    protected override void OnHideBegin()
    {
        Screen.OnGetRewardButtonClicked -= Screen_OnGetRewardButtonClicked;
    }

    private void Screen_OnGetRewardButtonClicked()
    {
        if (_isButtonPressed)
        {
            return;
        }

        _isButtonPressed = true;
        // Has to be read before the request: Celebrate replaces the account's balances, and
        // LogClaim subtracts these to find the gain.
        var before = new Balances(_account.Materia, _account.Catalyst);
        var chest = Screen.CurrentDayCell?.DailyRewardData?.MetaItemData.LootBoxUiData;
        Claim(before, chest);
    }

    /// <summary>
    /// The error dialog's callback calls this again with the same arguments, so after any number of
    /// failures the gain is still measured from the balances at the first press.
    /// </summary>
    private void Claim(Balances before, LootBoxUiData? chest)
    {
        _uiManager.ShowHoldOnView();
        _dailyRewardSystem.GetDailyReward(_dailyRewardSystem.CurrentDay, args =>
        {
            _uiManager.HideHoldOnView();
            if (!args.IsComplete)
            {
                _uiManager.ShowDialog(
                    UIDialogScreenId.MetaServerError, new UIDialogParameters(() => Claim(before, chest)));
                return;
            }

            _uiManager.ShowHoldOnView();
            // The first argument runs once the block is done. The two loads don't need each
            // other's results, so they go side by side.
            _taskManager.Start(
                () => Celebrate(args, before, chest),
                ParallelBlock.Create(
                    complete => _avatarLoader.Load(loaded => complete(loaded.IsSuccess)),
                    _eventJournal.GetEventJournal));
        });
    }

    private void Celebrate(GetDailyRewardsArgs args, Balances before, LootBoxUiData? chest)
    {
        _uiManager.HideHoldOnView();
        // The reply carries whole balances, not gains, so they replace the account's values and
        // are not added to them.
        _account.SetNewMateria(args.MateriaBalance);
        _account.SetCatalyst(args.CatalystBalance);
        Screen.PlayClaimedAnimation();
        Screen.PlayActivateCellAnimation();
        SoundManager.Instance.Play(SoundType.SFX.GetDailyReward);
        LogClaim(args, before, chest);
        // Leaves the effects on screen for CloseScreenDelay, 1.2 game seconds by default, before
        // the popup goes.
        this.StartTimer(_settings.CloseScreenDelay, () => CloseAndGoOn(args, chest));
    }

    private void CloseAndGoOn(GetDailyRewardsArgs args, LootBoxUiData? chest)
    {
        Close();
        var goOn = ScreenProperties?.CloseScreenCallback;
        // The chest's popup needs items to show. If the reply has none, the menu goes on at once,
        // so the opener's callback is not lost.
        if (chest is not null && args.Items is { Count: > 0 } items)
        {
            _lootBoxSystem.ShowLootBoxRewardPopup(chest, items, AnalyticsItemGainedType.InstantDailyRewardChest, goOn);
        }
        else
        {
            goOn?.Invoke();
        }
    }

    /// <summary>
    /// Logs at most one gain, the first that matches: chest, materia, then catalyst. Materia going
    /// from 100 to 150 is logged as a gain of 50 with a balance of 150. A chest is logged as one
    /// piece with its type. A reward that is no chest and moves neither balance logs nothing.
    /// </summary>
    private void LogClaim(GetDailyRewardsArgs args, Balances before, LootBoxUiData? chest)
    {
        var transactionUid = AnalyticsTransactionUidHelper.GenerateTransactionUid();
        var step = _dailyRewardSystem.CurrentCycle;
        var day = DailyRewardSystem.GetFormattedCurrentDay(_dailyRewardSystem.CurrentDay);
        if (chest is not null)
        {
            _analytics.LogItemGainedDailyRewardEvent(
                transactionUid, AnalyticsItemGainedType.InstantDailyRewardChest, 1, 1, step, day,
                WireText.Of(chest.LootBoxType));
        }
        else if (args.MateriaBalance != before.Materia)
        {
            _analytics.LogItemGainedDailyRewardEvent(
                transactionUid, AnalyticsItemGainedType.Soft, args.MateriaBalance - before.Materia,
                args.MateriaBalance, step, day, null);
        }
        else if (args.CatalystBalance != before.Catalyst)
        {
            _analytics.LogItemGainedDailyRewardEvent(
                transactionUid, AnalyticsItemGainedType.Hard, args.CatalystBalance - before.Catalyst,
                args.CatalystBalance, step, day, null);
        }
    }

    /// <summary>
    /// A copy of the two numbers, so later changes to the account don't reach it.
    /// </summary>
    private readonly record struct Balances(int Materia, int Catalyst);
}
