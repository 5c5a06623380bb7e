/*
 * Checks what the server writes to its analytics file, which rows it refuses, and how
 * JsonLinesFile limits its size. xUnit makes a new instance for each test, so each starts with its
 * own server and an empty data folder.
 */
namespace Zeltor.MetaServer.Tests;

public sealed class TelemetryTests : IDisposable
{
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void An_analytics_row_is_kept_as_one_line_in_the_form_it_was_sent()
    {
        // The line break in EventType must stay escaped, or the row would take two lines of the
        // file. The parameters show that a whole float keeps its fraction (3.0), an int has none
        // (3), and an enum is sent as its number.
        var row = WireJson.Write(new CHMetaData
        {
            Service = new CHServiceData
            {
                DateTime = new DateTimeOffset(2030, 5, 1, 13, 45, 12, TimeSpan.FromHours(3)),
                EventType = "Two\nlines",
                EventParameters = new() { ["a"] = 3f, ["b"] = 3, ["c"] = 0.5f, ["d"] = AvatarClassType.GeneActivated },
            },
        });

        _server.Client.Post(ClickHouse, row).AssertOk();

        Assert.Equal([row], File.ReadAllLines(Path.Combine(_server.DataDirectory, "analytics.jsonl")));
        Assert.Contains("""{"dateTime":"2030-05-01T13:45:12+03:00",""", row);
        Assert.Contains("""{"a":3.0,"b":3,"c":0.5,"d":2}""", row);
    }

    [Fact]
    public void A_row_with_a_number_that_no_double_holds_is_refused_and_not_written()
    {
        // A double ends near 1.8e308, so 2e308 is already too large, also inside an array or
        // object. NaN and Infinity are not JSON numbers at all.
        string[] parameters =
        [
            """{"a":1e400}""", """{"a":-1e400}""", """{"a":[1,2e308]}""", """{"a":{"b":-9e999}}""", """{"a":NaN}""",
            """{"a":Infinity}""", """{"a":-Infinity}""",
        ];
        // The play time is held to the narrower float range, which ends near 3.4e38: 1e39 would
        // fit a double and is still refused.
        string[] deltas = ["1e400", "-1e400", "1e39", "NaN", "Infinity"];
        var rows = parameters.Select(it => Row(it, "0.5")).Concat(deltas.Select(it => Row("{}", it)));

        Assert.All(rows, row => Assert.Equal("bad.request", _server.Client.Post(ClickHouse, row).RefusalCode));
        // These values lie just inside both ranges, and -1e-400 merely rounds to zero. This row is
        // the single line expected below.
        _server.Client.Post(ClickHouse, Row("""{"a":1.7e308,"b":[-1e-400]}""", "3.4e38")).AssertOk();

        Assert.Single(File.ReadAllLines(Path.Combine(_server.DataDirectory, "analytics.jsonl")));

        static string Row(string parameters, string delta) =>
            $$$"""{"service":{"eventType":"Login","eventParameters":{{{parameters}}},"deltaPlayTime":{{{delta}}}}}""";
    }

    [Fact]
    public void A_full_file_keeps_one_older_generation()
    {
        var path = Path.Combine(_server.DataDirectory, "rows.jsonl");
        var file = new JsonLinesFile(path, maxBytes: 4);

        // A digit and its line end take two bytes, so two rows fill the file. Row 3 moves 1 and 2
        // to the older generation, and row 5 moves 3 and 4 there, replacing them.
        Array.ForEach([1, 2, 3, 4, 5], number => file.Append(number));

        Assert.Equal(["5"], File.ReadAllLines(path));
        Assert.Equal(["3", "4"], File.ReadAllLines(Path.ChangeExtension(path, ".old.jsonl")));
    }
}
