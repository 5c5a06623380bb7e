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
        // A whole number has no negative zero to print on the way down from 0.
        value => label.Text = ((int)MathF.Round(value)).ToString(format, provider ?? CultureInfo.InvariantCulture),
        endValue,
        duration);
}
