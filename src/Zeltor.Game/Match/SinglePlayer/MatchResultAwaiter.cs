/*
 * Carries the player from the end of its match to its result by listening to brManager's upload
 * events and to the game over callback. A slow upload brings up the busy view, and a failed one a
 * dialog to repeat or leave. Game over leads on to the advertisement question, and its answer
 * calls onReady. The callbacks given to Start also mark the object as running: Stop clears them,
 * and a late answer then does nothing.
 */
using Zeltor.Analytics;
using Zeltor.Match.Battle;
using Zeltor.Monetization;

namespace Zeltor.Match.SinglePlayer;

/// <summary>
/// Sees the local player through the two requests between its end and its result screen: the match report, and the
/// question whether to offer an advertisement. When one fails, the player chooses between repeating it and leaving.
/// </summary>
public sealed class MatchResultAwaiter(
    BRManager brManager,
    IGameOverHandlerClient gameOverHandler,
    PostMatchAdsSystem postMatchAds,
    IAdLevelIncreaser adLevelIncreaser,
    UIManager uiManager) : Component
{
    private const float DelayBeforeShowHoldOnViewOnLongConnection = 1.5f;
    private const float DelayBeforeSendRequest = 2f;

    private Action? _onReady;
    private Action? _onGivenUp;
    /// <summary>
    /// True while the advertisement question is open and after it is answered, so a repeated game
    /// over callback neither asks twice nor ends the wait.
    /// </summary>
    private bool _isPostMatchRewardedAdRequestSend;

    public void Start(Action onReady, Action onGivenUp)
    {
        (_onReady, _onGivenUp) = (onReady, onGivenUp);
        BRCallbacksClient.OnBRGameOver += BRCallbacksClient_OnBRGameOver;
        gameOverHandler.Prepare();
        brManager.OnSendMatchInfoStarted += BRManager_OnSendMatchInfoStarted;
        brManager.OnSendMatchInfoFailed += BRManager_OnSendMatchInfoFailed;
    }

    public void Stop()
    {
        (_onReady, _onGivenUp) = (null, null);
        brManager.OnSendMatchInfoStarted -= BRManager_OnSendMatchInfoStarted;
        brManager.OnSendMatchInfoFailed -= BRManager_OnSendMatchInfoFailed;
        EndWait();
        uiManager.CloseDialog(UIDialogScreenId.NoInternetConnection);
        BRCallbacksClient.OnBRGameOver -= BRCallbacksClient_OnBRGameOver;
        gameOverHandler.Dispose();
    }

    /// <summary>
    /// EndWait cancels this timer, so an upload that ends within 1.5 seconds never shows the busy
    /// view.
    /// </summary>
    private void BRManager_OnSendMatchInfoStarted() =>
        this.StartTimerRealtime(DelayBeforeShowHoldOnViewOnLongConnection, () => uiManager.ShowHoldOnView());

    private void BRManager_OnSendMatchInfoFailed(Action repeatUpload)
    {
        EndWait();
        // A repeat shows the busy view at once but sends only after 2 real seconds, which spaces
        // out attempts on a failing connection.
        OfferRetry(() =>
        {
            uiManager.ShowHoldOnView();
            this.StartTimerRealtime(DelayBeforeSendRequest, repeatUpload);
        });
    }

    private void BRCallbacksClient_OnBRGameOver()
    {
        if (!_isPostMatchRewardedAdRequestSend)
        {
            EndWait();
            CheckAdvert();
        }
    }

    private void CheckAdvert()
    {
        uiManager.ShowHoldOnView();
        _isPostMatchRewardedAdRequestSend = true;
        postMatchAds.ShouldShowRewardAd(isAnswered =>
        {
            // The player has left meanwhile, and the busy view belongs to the way back to the menu.
            if (_onReady is null)
            {
                return;
            }

            uiManager.HideHoldOnView();
            if (isAnswered)
            {
                adLevelIncreaser.IncrementGameEndedCount();
                _onReady();
            }
            else
            {
                // Cleared so that game over may ask again while the dialog is open; CheckAdvert
                // sets it anew on a repeat.
                _isPostMatchRewardedAdRequestSend = false;
                OfferRetry(CheckAdvert);
            }
        });
    }

    private void OfferRetry(Action repeat) =>
        uiManager.ShowDialog(UIDialogScreenId.NoInternetConnection, new UIDialogParameters(repeat, _onGivenUp));

    private void EndWait()
    {
        // A timer left running would bring the busy view back after it was hidden, or repeat an
        // upload after Stop.
        StopAllRoutines();
        uiManager.HideHoldOnView();
    }
}
