using System.Globalization;

namespace Zeltor.Client;

/// <summary>Rolls a label's number from one value to another.</summary>
public static class TextTweenExtension
{
    public static Tween DoRoll(
        this Label label,
        int startValue,
        int endValue,
        float duration,
        string format = "0",
        IFormatProvider? provider = null) => label.TweenFloat(
        () => startValue,
        value => label.Text = value.ToString(format, provider ?? CultureInfo.InvariantCulture),
        endValue,
        duration);
}
