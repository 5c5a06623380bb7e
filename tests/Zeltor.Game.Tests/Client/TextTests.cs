/*
 * Checks the localization table, the labels that read it, and the formatting of durations and
 * numbers. LocalizationSystem fills the static LocalizationDataBase from a cached download or the
 * built-in file, and labels and tests read from there. Because that database is shared, the
 * constructor prepares it anew for each test, and tests that need other texts overwrite it. Two
 * tests build a second engine with broken storage or no assets to reach the failure paths.
 */
using System.Text.Json;
using Zeltor.Client;
using Zeltor.UI;
using Zuzared.Engine;
using Zuzared.Engine.Platform;
using Zuzared.Engine.Scenes;
using Zuzared.Engine.Storage;

namespace Zeltor.Game.Tests.Client;

public sealed class TextTests : ClientTest
{
    public TextTests() => new LocalizationSystem(Engine).Prepare();

    [Fact]
    public void No_key_is_shipped_twice()
    {
        // Enumerating a JsonDocument yields repeated names one by one; reading into a dictionary
        // would silently keep the last and hide the duplicate.
        using var table = JsonDocument.Parse(Engine.Assets.ReadText(LocalizationSystem.DefaultLocalizationFilePath));

        Assert.DoesNotContain(table.RootElement.EnumerateObject().CountBy(text => text.Name), key => key.Value > 1);
    }

    [Fact]
    public void A_download_replaces_the_table_for_good_and_a_damaged_cache_falls_back_to_the_built_in_one()
    {
        // The verbatim string holds a backslash and an n, while the text read back below has a
        // real line break, so the escape is converted on the way.
        new LocalizationSystem(Engine).SetLocalizationText(new Dictionary<string, string> { ["a"] = @"one\ntwo" });
        // A new system has only the stored file to go by. Had it taken the built-in table, the
        // language would read "English" and not "NaN", which is what this one-entry table gives.
        new LocalizationSystem(Engine).Prepare();
        Assert.Equal(("one\ntwo", "NaN"), (LocalizationDataBase.Text("a"), LocalizationDataBase.Instance.Language));

        Engine.Platform.Files.WriteText(LocalizationSystem.NewLocalizationFileName, "{ cut off");
        new LocalizationSystem(Engine).Prepare();
        Assert.Equal("English", LocalizationDataBase.Instance.Language);
    }

    [Fact]
    public void A_download_that_cannot_be_cached_still_applies()
    {
        var files = DiskFileStore.Open(Directory.CreateTempSubdirectory("texts").FullName);
        // The folder goes only after the store has opened it, so the later write is aimed at a
        // folder that no longer exists.
        Directory.Delete(files.Folder);
        using var engine = new Zuzared.Engine.GameEngine(new PlatformServices { Files = files });

        new LocalizationSystem(engine).SetLocalizationText(new Dictionary<string, string> { ["a"] = "new" });

        Assert.Equal("new", LocalizationDataBase.Text("a"));
    }

    [Fact]
    public void Without_a_cache_or_a_built_in_table_the_launch_goes_on_with_an_empty_one()
    {
        var errors = new List<string>();
        var empty = Directory.CreateTempSubdirectory("assets").FullName;
        using var engine = new Zuzared.Engine.GameEngine(new PlatformServices { Assets = new AssetFiles(empty) });
        // The capitalised Engine is the fixture's, and the errors are gathered from its log; the
        // lower-case engine is the one without assets. Other severities add an empty list.
        Engine.Log.Written += entry => errors.AddRange(entry.Severity == LogSeverity.Error ? [entry.Text] : []);
        // Seeds an old text, so that "NaN" below proves the table was replaced by an empty one and
        // not merely left alone.
        LocalizationDataBase.Instance.SetLocalizationBase(new Dictionary<string, string> { ["a"] = "old" });

        new LocalizationSystem(engine).Prepare();

        Assert.Equal(("NaN", false), (LocalizationDataBase.Text("a"), engine.Platform.Files.Exists("Localization")));
        Assert.Equal(
            [
                "LocalizationDeviceFileIO, Can't load resource by path <text/en.json>! Check if file is exist or path is correct!",
                "LocalizationSystem, Prepare: localizationDict == null",
            ],
            errors);
    }

    [Fact]
    public void A_label_without_a_key_keeps_its_text_and_says_where_it_is()
    {
        var warnings = new List<string>();
        Engine.Log.Written += entry => warnings.AddRange(entry.Severity == LogSeverity.Warning ? [entry.Text] : []);
        LocalizationDataBase.Instance.SetLocalizationBase(new Dictionary<string, string> { ["hi"] = "<b>Hi</b>" });
        var root = new Node("Card");
        // A null key and an empty key both count as missing. The third label is the control: it
        // finds its text, PlainText drops the tags, and it adds no warning.
        var plain = root.AddChild("Title").Add(new LocalizedText(null) { Text = "as placed" });
        var rich = root.AddChild("Body").Add(new LocalizedRichText(""));
        var keyed = root.AddChild("Greeting").Add(new LocalizedRichText("hi"));

        // Comes after the table and the log handler are set, because the labels look up their
        // texts and warn during the spawn; no frame is run before the assertions.
        Engine.Spawn(root);

        Assert.Equal(("as placed", "", "Hi"), (plain.Text, rich.Text, keyed.PlainText));
        Assert.Equal(
            [
                "LocalizedText text (key) field is empty. Please check component at 'Title game object'",
                "LocalizedRichText text (key) field is empty. Please check component at 'Body game object'",
            ],
            warnings);
    }

    /// <summary>
    /// The short form shows at most two units and the long form three: 90061 s is 1 day, 1 hour, 1
    /// minute and 1 second, so they end at the hour and at the minute. Fractions are cut off, as
    /// 59.9 gives 59s, except just below a whole second, where 59.9996 counts as 60.
    /// </summary>
    [Theory]
    [InlineData(0f, "0s", "0s")]
    [InlineData(-5f, "-5s", "-5s")]
    [InlineData(59.9f, "59s", "59s")]
    [InlineData(59.9996f, "1m 0s", "1m 0s")]
    [InlineData(3600f, "1h 0m", "1h 0m 0s")]
    [InlineData(90061f, "1d 1h", "1d 1h 1m")]
    [InlineData(1234 * 86400f, "1 234d 0h", "1 234d 0h 0m")]
    public void Durations_show_their_largest_units(float seconds, string shortForm, string longForm)
    {
        Assert.Equal(shortForm, TimeConverter.TimerFormat(seconds, isLong: false));
        Assert.Equal(longForm, TimeConverter.TimerFormat(seconds, isLong: true));
    }

    [Fact]
    public void Durations_read_the_same_exactly_when_their_timer_steps_are_equal()
    {
        float[] boundaries = [0, 60, 3600, 3660, 86400, 90061];
        // Samples every quarter second from 20 s before each boundary to 19.75 s after it.
        // Quarters are exact in a float at these sizes, so no rounding blurs a boundary. Sorting
        // makes neighbours in the array neighbours in time.
        var samples = boundaries.SelectMany(at => Enumerable.Range(-80, 160).Select(quarter => at + (quarter / 4f)))
            .Where(seconds => seconds >= 0).Order().ToArray();
        foreach (var isLong in new[] { false, true })
        {
            for (var i = 1; i < samples.Length; i++)
            {
                var (before, after) = (samples[i - 1], samples[i]);
                var readsTheSame = TimeConverter.TimerFormat(before, isLong) == TimeConverter.TimerFormat(after, isLong);
                var isSameStep = TimeConverter.TimerStep(before, isLong) == TimeConverter.TimerStep(after, isLong);
                // Fails in both directions: 59.75 and 60 read "59s" and "1m 0s" and so need
                // different steps, while 59.25 and 59.5 both read "59s" and must share one.
                Assert.True(readsTheSame == isSameStep, $"{before} s and {after} s, long form {isLong}");
            }
        }
    }

    /// <summary>
    /// The last case rounds to zero from below and must not keep its minus sign.
    /// </summary>
    [Theory]
    [InlineData(999.5f, "1 000")]
    [InlineData(-1234567f, "-1 234 567")]
    [InlineData(-0.2f, "0")]
    public void Numbers_are_whole_and_grouped(float number, string text) =>
        Assert.Equal(text, NumberFormatter.Format(number));
}
