/*
 * Checks that pausing and closing signal as they should and which pages may reach the browser, by
 * web address or by shipped path. Events are written to the inherited trace, which TakeTrace joins
 * with spaces and empties. Opened addresses are read back from a recording browser, so no real
 * browser is involved.
 */
using Zuzared.Engine.Platform;

namespace Zuzared.Engine.Tests.Platform;

public sealed class ApplicationTests : EngineTest
{
    [Fact]
    public void A_pause_stops_the_clock_and_closing_raises_pause_before_quitting_once()
    {
        Engine.Application.SetPaused(true);
        // Even unscaled time has to stand still during a pause, however many frames run.
        RunFrames(10);
        Assert.Equal(0f, Engine.Clock.UnscaledTime);
        Engine.Application.SetPaused(false);

        // The handlers are attached only after the pause is lifted, so the trace holds nothing but
        // what Close raises. The second Close must add nothing to it.
        Engine.Application.PauseChanged += isPaused => Trace.Add($"paused:{isPaused}");
        Engine.Application.Quitting += () => Trace.Add("quitting");
        Engine.Application.Close();
        Engine.Application.Close();

        Assert.Equal("paused:True quitting", TakeTrace());
    }

    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("file:///etc/passwd", false)]
    public void Only_web_addresses_are_opened(string address, bool isOpened)
    {
        Assert.Equal(isOpened, Engine.Platform.OpenAddress(address));
        Assert.Equal(isOpened, ((RecordingBrowser)Engine.Platform.Browser).Opened.Count == 1);
    }

    [Theory]
    [InlineData("legal/licence.html", true)]
    [InlineData("legal/missing.html", false)]
    [InlineData("legal", false)]
    [InlineData("../outside.html", false)]
    [InlineData("/etc/passwd", false)]
    public void Only_pages_inside_the_shipped_folder_are_opened(string path, bool isOpened)
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            Directory.CreateDirectory(Path.Combine(folder.FullName, "assets", "legal"));
            File.WriteAllText(Path.Combine(folder.FullName, "assets", "legal", "licence.html"), "<h1>Licence</h1>");
            // This page really exists, one level above the asset folder, so "../outside.html" is
            // refused for where it lies and not because it is missing.
            File.WriteAllText(Path.Combine(folder.FullName, "outside.html"), "<h1>Not ours</h1>");
            var browser = new RecordingBrowser();
            var platform = new PlatformServices
            {
                Assets = new AssetFiles(Path.Combine(folder.FullName, "assets")),
                Browser = browser,
            };

            Assert.Equal(isOpened, platform.OpenShippedPage(path));
            // Reading the file back proves that the right page was handed over. An address that is
            // no file would show up as "elsewhere" and match neither expectation.
            Assert.Equal(
                isOpened ? ["<h1>Licence</h1>"] : [],
                browser.Opened.Select(address => address.IsFile ? File.ReadAllText(address.LocalPath) : "elsewhere"));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
