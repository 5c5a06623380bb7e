using Zeltor.Meta;
using Zeltor.Shop;

namespace Zeltor.UI;

/// <summary>A popup of periodic offers, with the time that the first of them has left.</summary>
public abstract class UIOfferScreen : UIOfferScreenBase
{
    public const string ValuePrefix = "<size=75%>x</size> ";
    public const string PercentSign = "%";

    private float _expiresAtTime;
    private float _nextUpdateTime;

    public required Button BackButton { get; init; }

    public required Label TimerLabel { get; init; }

    public float TimerUpdateRate { get; init; } = 1;

    protected AvatarDataContainer? Avatars { get; private set; }

    public override void Setup(AvatarDataContainer avatars, OfferProductData[] offers)
    {
        Avatars = avatars;
        if (offers.Length > 0)
        {
            _expiresAtTime = offers[0].ExpiresAtTime;
        }

        _nextUpdateTime = 0;
        ShowTimeLeft(Clock.Time);
    }

    protected override void OnWake()
    {
        base.OnWake();
        BackButton.Clicked += RaiseExit;
    }

    // Once the offer has run out the label keeps its last text: the popup is about to be left anyway.
    protected override void OnUpdate()
    {
        var now = Clock.Time;
        if (now > _nextUpdateTime && _expiresAtTime > now)
        {
            ShowTimeLeft(now);
        }
    }

    /// <summary>Writes the time left until a moment, unless that has passed.</summary>
    protected static void ShowTimeLeft(Label? label, float expiresAtTime, float now)
    {
        var left = expiresAtTime - now;
        if (label is not null && left > 0)
        {
            label.Text = TimeConverter.TimerFormat(left, isLong: true);
        }
    }

    /// <summary>Once a second: the first offer's time, and whatever other times the layout shows.</summary>
    protected virtual void ShowTimeLeft(float now)
    {
        _nextUpdateTime = now + TimerUpdateRate;
        ShowTimeLeft(TimerLabel, _expiresAtTime, now);
    }
}
