namespace Zeltor.UI;

/// <summary>Offers a guest to sign in, or to stay a guest.</summary>
public sealed class LogInReminderScreen : UIScreen
{
    public event Action? OnGuestButtonClicked;

    public event Action? OnGooglePlayButtonClicked;

    public required Button GuestButton { get; init; }

    public required Button GooglePlayButton { get; init; }

    protected override void OnWake()
    {
        base.OnWake();
        GuestButton.Clicked += () => OnGuestButtonClicked?.Invoke();
        GooglePlayButton.Clicked += () => OnGooglePlayButtonClicked?.Invoke();
    }
}
