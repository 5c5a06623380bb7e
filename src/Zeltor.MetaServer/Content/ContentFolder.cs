/*
 * Resolves a relative file name against an ordered list of root folders and turns the first match
 * into a checked object. FilesIn lists such names and Load reads one, both over the same roots. A
 * missing file, malformed JSON and a broken rule each end in a SetupException that names the file.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zeltor.MetaServer;

/// <summary>Finds and reads data files: an operator's own first, then the shipped ones.</summary>
internal sealed class ContentFolder
{
    // Strict, so that a misspelt or forgotten key stops the start instead of silently meaning zero.
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    private readonly string[] _roots;

    public ContentFolder(string? ownDirectory)
    {
        if (ownDirectory is not null && !Directory.Exists(ownDirectory))
        {
            throw new SetupException($"the data folder {ownDirectory} does not exist.");
        }

        // The order is the precedence: an own shop.json hides the shipped one whole, and their
        // keys are not merged.
        _roots = ownDirectory is null ? [Shipped] : [ownDirectory, Shipped];
    }

    public static string Shipped { get; } = Path.Combine(AppContext.BaseDirectory, "meta");

    /// <summary>
    /// Names come back without their root, so a file present in both roots is listed once. Roots
    /// that lack the folder are skipped.
    /// </summary>
    public IEnumerable<string> FilesIn(string folder) => _roots
        .Select(root => Path.Combine(root, folder))
        .Where(Directory.Exists)
        .SelectMany(path => Directory.EnumerateFiles(path, "*.json"))
        .Select(path => $"{folder}/{Path.GetFileName(path)}")
        .Distinct();

    public T Load<T>(string file, Action<T, ContentCheck> validate)
    {
        var path = _roots.Select(root => Path.Combine(root, file)).FirstOrDefault(File.Exists)
            ?? throw new SetupException($"{file} is missing.");
        var check = new ContentCheck(file);
        try
        {
            using var stream = File.OpenRead(path);
            // A file that holds only the JSON literal null deserializes to null without an
            // exception.
            var data = JsonSerializer.Deserialize<T>(stream, Options) ?? throw check.Failure("$", "must be an object");
            validate(data, check);
            return data;
        }
        catch (JsonException failure)
        {
            // Failure ends its message with a full stop, so the parser's own is trimmed.
            throw check.Failure(failure.Path ?? "$", $"cannot be read: {failure.Message.TrimEnd('.')}");
        }
    }
}
