using System.Globalization;
using System.Text;

namespace Zuzared.Web;

/// <summary>A value as it stands in a query. Making one encodes it, so it is encoded exactly once.</summary>
public readonly record struct QueryValue
{
    private const string FormReserved = "@&;:<>=?'/!#%+$,{}|^[]\"\\`";

    private QueryValue(string encoded) => Encoded = encoded;

    public string Encoded { get; }

    // Commas stay readable, since lists of ids travel as one value.
    public static implicit operator QueryValue(string? text) =>
        new(Uri.EscapeDataString(text ?? "").Replace("%2C", ",", StringComparison.Ordinal));

    public static implicit operator QueryValue(long number) => new(number.ToString(CultureInfo.InvariantCulture));

    /// <summary>Encoded as in a web form: a blank becomes "+".</summary>
    public static QueryValue Form(string text) =>
        new(string.Concat(Encoding.UTF8.GetBytes(text).Select(EncodeFormByte)));

    private static string EncodeFormByte(byte value) => value switch
    {
        (byte)' ' => "+",
        < 32 or > 126 => $"%{value:x2}",
        _ => FormReserved.Contains((char)value) ? $"%{value:x2}" : $"{(char)value}",
    };
}
