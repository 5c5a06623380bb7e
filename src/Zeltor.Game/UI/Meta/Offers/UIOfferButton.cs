/*
 * Setup stores the end time and shows or hides the button, then OnUpdate calls Tick at intervals
 * of TimerUpdateRate until the time runs out.
 */
namespace Zeltor.UI;

/// <summary>The menu's way to the offers, counting down to their end. It hides itself when they run out.</summary>
public sealed class UIOfferButton : Component
{
    private float _offerExpiresAtTime;
    private float _nextUpdateTime;

    public event Action? OnButtonClick;

    public required Button Button { get; init; }

    public required Label TimerLabel { get; init; }

    public float TimerUpdateRate { get; init; } = 1;

    public bool IsButtonActive { get; private set; }

    public void Setup(bool isActive, float expiresTime)
    {
        _offerExpiresAtTime = expiresTime;
        _nextUpdateTime = 0;
        SetActive(isActive);
        if (isActive)
        {
            // Ticking at once writes the label without waiting for a frame, and hides a button
            // whose offer has already ended.
            Tick(Clock.Time);
        }
    }

    protected override void OnWake() => Button.Clicked += () => OnButtonClick?.Invoke();

    protected override void OnUpdate()
    {
        var now = Clock.Time;
        if (IsButtonActive && now > _nextUpdateTime)
        {
            Tick(now);
        }
    }

    private void Tick(float now)
    {
        _nextUpdateTime = now + TimerUpdateRate;
        var left = _offerExpiresAtTime - now;
        // With an end at 100 and a rate of 1, a tick at 97.5 shows 2.5 left and allows the next
        // after 98.5. Exactly 0 is still shown.
        if (left >= 0)
        {
            TimerLabel.Text = TimeConverter.TimerFormat(left, isLong: false);
        }
        else
        {
            SetActive(false);
        }
    }

    private void SetActive(bool isActive)
    {
        IsButtonActive = isActive;
        Node.IsActive = isActive;
    }
}
