/*
 * Checks the timing of the launch screen's text and progress bar on a view spawned without the
 * rest of the game. Run advances the engine in fixed frames and notes the label's text after each
 * one, and the tests turn positions in that list back into seconds.
 */
using Zeltor.Client;
using Zeltor.Content;

namespace Zeltor.Game.Tests.Client.Launch;

public sealed class LaunchingScreenViewTests : ClientTest
{
    /// <summary>
    /// An eighth of a second is exact in binary, so sums of frames can be compared without a
    /// tolerance.
    /// </summary>
    private const float Frame = 0.125f;

    private readonly LaunchingScreenView _view;
    private readonly List<string> _shown = [];

    public LaunchingScreenViewTests()
    {
        var settings = new LaunchingViewSettings
        {
            ChangeTextTime = 1,
            MaxProgressBarIdleValue = 0.3f,
            MinRandomProgressBarSpeed = 0.5f,
            MaxRandomProgressBarSpeed = 0.5f,
            MaxProgressBarIdleValueAfterStop = 0.3f,
        };
        _view = Engine.Spawn(LaunchViewLayout.Build(settings).Node).Get<LaunchingScreenView>();
        _view.SetVisible(false);
    }

    [Fact]
    public void A_text_waits_for_the_end_of_its_interval_and_of_two_within_one_only_the_later_shows()
    {
        _view.SetLoadingText("first");
        Run(seconds: 0.25f);
        _view.SetLoadingText("second");
        _view.SetLoadingText(null);
        Run(seconds: 0.25f);
        _view.SetLoadingText("third");
        Run(seconds: 3);
        _view.SetLoadingText("fourth");
        Run(seconds: 1.5f);

        // The label takes the latest text in the first frame, at 0.125 s, and then in the first frame after each
        // second since: at 1.25 s, 2.375 s, 3.5 s and 4.625 s, even when nothing new came for a while.
        Assert.Equal(["first", "third", "fourth"], _shown.Distinct());
        Assert.Equal((1.25f, 4.625f), (ShownAt("third"), ShownAt("fourth")));
    }

    [Fact]
    public void The_bar_creeps_behind_the_splash_to_its_bound_and_waits_there_until_it_is_set()
    {
        Run(seconds: 2);
        // At 0.5 per second a frame adds 0.0625. Four frames give 0.25, still under the bound of
        // 0.3; the fifth gives 0.3125, shown as 31%, and there the bar stops.
        Assert.Equal("31%", _view.ProgressBarTextLabel.Text);

        _view.SetProgressBar(1);
        Run(seconds: 1);
        Assert.Equal("100%", _view.ProgressBarTextLabel.Text);
    }

    /// <summary>
    /// The first entry is noted after one frame, hence the + 1: index 9 means 1.25 s. A text never
    /// shown gives 0.
    /// </summary>
    private float ShownAt(string text) => (_shown.IndexOf(text) + 1) * Frame;

    private void Run(float seconds)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Frame)
        {
            Engine.RunFrame(Frame);
            _shown.Add(_view.LoadingTextLabel.Text);
        }
    }
}
