using System.Globalization;

namespace Zeltor.Client;

/// <summary>The look of every count, price and score: whole numbers in groups of three, as in "1 234 567".</summary>
public static class NumberFormatter
{
    private static readonly NumberFormatInfo Provider =
        NumberFormatInfo.ReadOnly(new NumberFormatInfo { NumberGroupSeparator = " " });

    public static string GetFormat() => "#,0";

    public static NumberFormatInfo GetFormatProvider() => Provider;

    public static string Format(int number) => number.ToString(GetFormat(), Provider);

    // Adding zero turns the negative zero of a small negative number into a plain one, which has no sign.
    public static string Format(float number) =>
        (MathF.Round(number, MidpointRounding.AwayFromZero) + 0d).ToString(GetFormat(), Provider);
}
