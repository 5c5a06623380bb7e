/*
 * Puts a text between an opening and a closing tag by plain interpolation, so tags already in it
 * are kept and chained calls nest, the last one called ending up outermost.
 */
namespace Zuzared.Utility.Extensions;

/// <summary>Wraps text in the markup that labels understand.</summary>
public static class RichText
{
    public static string B(this string text) => text.Bold();

    public static string Bold(this string text) => $"<b>{text}</b>";

    public static string I(this string text) => text.Italic();

    public static string Italic(this string text) => $"<i>{text}</i>";

    public static string Color(this string text, string color) => $"<color={color}>{text}</color>";

    public static string Size(this string text, int size) => $"<size={size}>{text}</size>";
}
