namespace Zeltor.Client;

/// <summary>Shows each version of the privacy notice until the player has accepted it.</summary>
public sealed class GdprNotificator(UIManager uiManager, HttpRequestFactory http, SaveStore saves)
{
    // Not among the preferences: those are wiped for a new account, right after the first notice.
    public const string GdprShowedKey = "GdprShowedKey";

    /// <param name="completeCallback">The current notice has been accepted, now or in an earlier run.</param>
    /// <param name="onShowedCallback">The notice had to be opened.</param>
    public void ShowGdpr(Action completeCallback, Action onShowedCallback) =>
        http.Get<GdprDTO>(http.GetHostUri(MetaRoutes.GetGdprVersion), response =>
        {
            if (!response.IsSuccess)
            {
                Ask(UIDialogScreenId.MetaServerError, () => ShowGdpr(completeCallback, onShowedCallback));
            }
            else if (NeedShowGdpr(response.Data.Version))
            {
                Ask(UIDialogScreenId.Gdpr, () =>
                {
                    MarkAsShown(response.Data.Version);
                    completeCallback();
                });
                onShowedCallback();
            }
            else
            {
                completeCallback();
            }
        });

    private bool NeedShowGdpr(int currentGdprVersion) => currentGdprVersion != GetLocalSavedVersion();

    /// <summary>The version last accepted on this device; 0 for none.</summary>
    private int GetLocalSavedVersion() => saves.Default.Get(GdprShowedKey, 0);

    private void MarkAsShown(int version) => saves.Default.Set(GdprShowedKey, version);

    private void Ask(UIDialogScreenId dialog, Action onAllow) =>
        uiManager.ShowDialog(dialog, new UIDialogParameters(onAllow));
}
