/*
 * Turns tagged text into plain text and a list of spans that cover it without gaps, each with one
 * look. Parse copies characters until TryApply recognises a tag, then ends the current span and
 * starts the next at the same place. A stack keeps the looks outside the open tags, for closing
 * tags to restore.
 */
using System.Globalization;
using System.Text;

namespace Zuzared.Engine.UI;

/// <summary>What the tags around a stretch of text ask for.</summary>
internal readonly record struct TextLook(
    bool IsBold, bool IsItalic, bool IsUppercase, float Scale, Color? Color, string? Link);

/// <summary>A stretch of the plain text that has one look.</summary>
internal readonly record struct TextSpan(int Start, int Length, TextLook Look);

/// <summary>
/// Reads the tags b, i, uppercase, color=#hex, size=points or size=percent%, and link=id. Anything else in angle
/// brackets stays in the text.
/// </summary>
internal static class RichText
{
    /// <summary>Returns the text without its tags and fills <paramref name="spans"/>.</summary>
    public static string Parse(string text, TextLook look, float fontSize, List<TextSpan> spans)
    {
        var plain = new StringBuilder(text.Length);
        var outer = new Stack<TextLook>();
        var spanStart = 0;
        for (var i = 0; i < text.Length; i++)
        {
            var end = text[i] == '<' ? text.IndexOf('>', i) : -1;
            var before = look;
            // If this is no tag, only the bracket itself is copied and reading goes on right after
            // it, so a stray bracket does not hide a tag further on.
            if (end < 0 || !TryApply(text[(i + 1)..end], fontSize, outer, ref look))
            {
                plain.Append(look.IsUppercase ? char.ToUpperInvariant(text[i]) : text[i]);
                continue;
            }

            // Positions count in the plain text. A plain a, then bc between bold tags, gives start
            // and length (0, 1), (1, 2) and an empty (3, 0).
            spans.Add(new TextSpan(spanStart, plain.Length - spanStart, before));
            spanStart = plain.Length;
            i = end;
        }

        spans.Add(new TextSpan(spanStart, plain.Length - spanStart, look));
        return plain.ToString();
    }

    private static bool TryApply(string tag, float fontSize, Stack<TextLook> outer, ref TextLook look)
    {
        // The name is not compared: a closing tag undoes the latest opening one, and with none
        // open it only vanishes from the text.
        if (tag is "/b" or "/i" or "/uppercase" or "/color" or "/size" or "/link")
        {
            look = outer.TryPop(out var restored) ? restored : look;
            return true;
        }

        var parts = tag.Split('=', 2);
        var value = parts.Length > 1 ? parts[1].Trim('"') : "";
        // A size is stored as a factor, so it shrinks along with the label: at font size 20, both
        // 30 and 150% give 1.5. Nested sizes replace each other and do not multiply.
        TextLook? inner = parts[0] switch
        {
            "b" => look with { IsBold = true },
            "i" => look with { IsItalic = true },
            "uppercase" => look with { IsUppercase = true },
            "color" when TryParseColor(value, out var color) => look with { Color = color },
            "size" when float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var size) && size > 0 =>
                look with { Scale = size / (value.EndsWith('%') ? 100 : fontSize) },
            "link" => look with { Link = value },
            _ => null,
        };
        if (inner is null)
        {
            return false;
        }

        outer.Push(look);
        look = inner.Value;
        return true;
    }

    private static bool TryParseColor(string text, out Color color)
    {
        var digits = text.TrimStart('#');
        // Six digits mean an opaque colour: FF8000 is read as FF8000FF.
        digits = digits.Length == 6 ? digits + "FF" : digits;
        var isColor = uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var rgba);
        color = new Color((rgba >> 24) / 255f, (byte)(rgba >> 16) / 255f, (byte)(rgba >> 8) / 255f, (byte)rgba / 255f);
        return isColor && digits.Length == 8;
    }
}
