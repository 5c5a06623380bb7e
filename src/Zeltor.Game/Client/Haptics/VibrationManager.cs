/*
 * Passes each vibration of the game's code through the static PlayVibration, which drops the
 * request while the setting in GamePrefs is off. While enabled, the component also listens for two
 * events: a drop that starts to open gives a light impact, and a pause of the application releases
 * the haptics.
 */
using Zeltor.Match.Abilities;

namespace Zeltor.Client;

/// <summary>The one way to the device's haptics, so that the player's setting holds for all of them.</summary>
public sealed class VibrationManager : Component
{
    public static void PlayVibration(HapticKind kind)
    {
        if (GamePrefs.IsVibrationEnabled)
        {
            Ambient.Engine.Platform.Haptics.Play(kind);
        }
    }

    public static void PlayerInventoryClient_OnItemAdded(InventoryDataClient item) =>
        PlayVibration(HapticKind.Selection);

    public void Terminate() => Engine.Platform.Haptics.Release();

    protected override void OnEnable()
    {
        Engine.Application.PauseChanged += Application_OnPauseChanged;
        GameCallbacksClient.OnDropStartOpenningEvent += GameStateClientCallbacks_OnDropStartOpenningEvent;
    }

    /// <summary>
    /// Must mirror OnEnable line for line: a handler left behind would be added again on the next
    /// enable, and one drop would then vibrate twice.
    /// </summary>
    protected override void OnDisable()
    {
        Engine.Application.PauseChanged -= Application_OnPauseChanged;
        GameCallbacksClient.OnDropStartOpenningEvent -= GameStateClientCallbacks_OnDropStartOpenningEvent;
    }

    private void GameStateClientCallbacks_OnDropStartOpenningEvent(float openTime, NetEntity? drop) =>
        PlayVibration(HapticKind.LightImpact);

    private void Application_OnPauseChanged(bool isPaused)
    {
        if (isPaused)
        {
            Terminate();
        }
    }
}
