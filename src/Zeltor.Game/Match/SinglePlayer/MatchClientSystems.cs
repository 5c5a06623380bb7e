/*
 * Switches on the local player's view and measurement of a match, and winds it down at the end.
 * SinglePlayerBRMatchState calls Start and Stop after the same calls on the host's systems, and
 * passes the same player to both.
 */
using Zeltor.Analytics;
using Zeltor.Match.View;

namespace Zeltor.Match.SinglePlayer;

/// <summary>What shows and measures the match for the local player, once the host's rules are running.</summary>
public sealed class MatchClientSystems(
    UIManager uiManager,
    IAnalyticStatistics analyticStatistics,
    IFpsCounter fpsCounter,
    IPlayerEffectsVfxFadeApplier vfxFadeApplier,
    IPlayerEffectsVfxTimeHandlerClient vfxTimeHandler,
    IBodyMassReceiverClient bodyMassReceiverClient,
    Clock clock)
{
    public void Start(ZeltorPlayer localPlayer)
    {
        uiManager.ShowScreen(UIMainScreenId.Match);
        analyticStatistics.StartGame(clock.Time);
        localPlayer.OnMassUpdated += LocalPlayer_OnMassUpdated;
        fpsCounter.StartCounting();
        analyticStatistics.ResetFpsValues();
        vfxFadeApplier.Setup(localPlayer.PlayerBodyContainer);
        vfxTimeHandler.Start();
        bodyMassReceiverClient.Prepare();
    }

    public void Stop(ZeltorPlayer localPlayer)
    {
        uiManager.CloseScreen(UIMainScreenId.Match);
        analyticStatistics.StopGame();
        // Needs the player that Start was given: removing the handler from another one does
        // nothing, and the mass updates would go on reaching the statistics.
        localPlayer.OnMassUpdated -= LocalPlayer_OnMassUpdated;
        vfxTimeHandler.Stop();
        bodyMassReceiverClient.Dispose();
    }

    /// <summary>
    /// The statistics receive the mass multiplied into the interface's scale, not the raw value
    /// that the event carries.
    /// </summary>
    private void LocalPlayer_OnMassUpdated(float mass) =>
        analyticStatistics.SetPlayerMass(mass * UIConstants.MagicMassMultiplayer);
}
