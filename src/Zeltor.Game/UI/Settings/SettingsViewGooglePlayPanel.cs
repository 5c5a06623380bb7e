/*
 * Mirrors a sign-in state on a button's caption and picture, and passes its clicks on as an event.
 * The subscriber does the signing in or out and must call SetGooglePlaySync when the state
 * changes, as the panel stores no state itself.
 */
using Zeltor.UI.Settings;

namespace Zeltor.UI;

/// <summary>Signs in to the platform or out of it. Where there is no such service, a note says so.</summary>
public sealed class SettingsViewGooglePlayPanel : Component
{
    [Inject] private readonly SettingsScreenSettings _settings = null!;

    public event Action? OnGooglePlaySyncButtonClicked;

    public required Button GooglePlayButton { get; init; }

    public required Label GooglePlayTextLabel { get; init; }

    public required Image GooglePlayButtonImage { get; init; }

    public required Node BenefitNote { get; init; }

    public required Node UnavailableNote { get; init; }

    public void SetGooglePlaySync(bool isSynced) => (GooglePlayTextLabel.Text, GooglePlayButtonImage.Sprite) = isSynced
        ? (_settings.GooglePlaySyncedText, _settings.GooglePlaySyncedButtonSprite)
        : (_settings.GooglePlayNotSyncedText, _settings.GooglePlayNotSyncedButtonSprite);

    protected override void OnWake()
    {
        // Read only on waking, so later changes in availability go unnoticed. Exactly one of the
        // two notes is switched on.
        var isAvailable = Engine.Platform.SignIn.IsAvailable;
        (GooglePlayButton.Interactable, BenefitNote.IsActive, UnavailableNote.IsActive) =
            (isAvailable, isAvailable, !isAvailable);
        GooglePlayButton.Clicked += () => OnGooglePlaySyncButtonClicked?.Invoke();
    }
}
