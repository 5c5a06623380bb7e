using Zuzared.Engine.Platform;

namespace Zuzared.Engine.Tests.Platform;

public sealed class ApplicationTests : EngineTest
{
    [Fact]
    public void A_pause_stops_the_clock_and_closing_raises_pause_before_quitting_once()
    {
        Engine.Application.SetPaused(true);
        RunFrames(10);
        Assert.Equal(0f, Engine.Clock.UnscaledTime);
        Engine.Application.SetPaused(false);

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
}
