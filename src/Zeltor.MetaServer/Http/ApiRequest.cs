using System.Buffers;
using System.Globalization;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Zeltor.MetaServer;

/// <summary>A request's query and body, read through checks that refuse whatever is missing or malformed.</summary>
internal sealed class ApiRequest(IQueryCollection query, byte[] body)
{
    private const int MaxIdLength = 128;
    private const int MaxQueryLength = 8 * 1024;
    private const int MaxBodyBytes = 256 * 1024;

    private static readonly JsonSerializerOptions BodyOptions = new(WireJson.Options)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>The account id under its usual key. A few endpoints call it "userUid".</summary>
    public string Uid => Id("uid");

    public static async Task<ApiRequest> ReadAsync(HttpRequest request)
    {
        if (request.QueryString.Value?.Length > MaxQueryLength)
        {
            throw Refusal.TooLarge($"The query is longer than {MaxQueryLength} characters.");
        }

        return new ApiRequest(request.Query, await ReadBodyAsync(request));
    }

    public static string CheckId(string key, string? value) => value is { Length: > 0 and <= MaxIdLength }
        ? value
        : throw Refusal.BadInput($"\"{key}\" must have 1 to {MaxIdLength} characters.");

    public static int CheckNumber(string key, int value, int min, int max) => value >= min && value <= max
        ? value
        : throw Refusal.BadInput($"\"{key}\" must be from {min} to {max}.");

    public static T CheckMember<T>(string key, string? text)
        where T : struct, Enum =>
        WireText.TryParse(text, out T member) ? member : throw Refusal.BadInput($"\"{key}\" has an unknown value.");

    /// <summary>A value that must be present but may be empty.</summary>
    public string Text(string key) =>
        query[key] is [{ } value] ? value : throw Refusal.BadInput($"The query needs \"{key}\" exactly once.");

    public string Id(string key) => CheckId(key, Text(key));

    /// <summary>An id that may be left out, for a request that then means all.</summary>
    public string? OptionalId(string key) => query[key].Count == 0 ? null : Id(key);

    public string[] Ids(string key) =>
        [.. Text(key).Split(',', StringSplitOptions.RemoveEmptyEntries).Distinct().Select(id => CheckId(key, id))];

    public int Number(string key, int min, int max) =>
        int.TryParse(Text(key), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
            ? CheckNumber(key, number, min, max)
            : throw Refusal.BadInput($"\"{key}\" must be a whole number.");

    public T Member<T>(string key)
        where T : struct, Enum => CheckMember<T>(key, Text(key));

    public T Body<T>()
    {
        try
        {
            DecodeEveryText();
            return JsonSerializer.Deserialize<T>(body, BodyOptions) ?? throw Refusal.BadInput("The body is missing.");
        }
        catch (JsonException failure)
        {
            throw Refusal.BadInput($"The body is not the expected JSON at {failure.Path ?? "$"}.");
        }
    }

    private static async Task<byte[]> ReadBodyAsync(HttpRequest request)
    {
        // A declared length is judged before a byte is read. Past the web server's own, far larger limit the read
        // would fail as if the body had been cut short; a body sent in chunks is never read that far.
        if (request.ContentLength > MaxBodyBytes)
        {
            throw TooLargeBody();
        }

        try
        {
            var read = await request.BodyReader.ReadAtLeastAsync(MaxBodyBytes + 1);
            var bytes = read.Buffer.ToArray();
            request.BodyReader.AdvanceTo(read.Buffer.End);
            return bytes.Length <= MaxBodyBytes
                ? bytes
                : throw TooLargeBody();
        }
        catch (Exception failure) when (failure is IOException or OperationCanceledException)
        {
            throw Refusal.BadInput("The body did not arrive whole.");
        }
    }

    private static Refusal TooLargeBody() => Refusal.TooLarge($"The body is larger than {MaxBodyBytes} bytes.");

    // The parser leaves texts that it only passes along undecoded, and a broken one would fail when it is written.
    private void DecodeEveryText()
    {
        var reader = new Utf8JsonReader(body);
        try
        {
            while (reader.Read())
            {
                if (reader.TokenType is JsonTokenType.String or JsonTokenType.PropertyName)
                {
                    reader.GetString();
                }
            }
        }
        catch (InvalidOperationException)
        {
            throw Refusal.BadInput("The body holds a text that is not valid Unicode.");
        }
    }
}
