using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>The launch view. It is built before the texts are loaded, so it has none of its own.</summary>
public static class LaunchViewLayout
{
    private const float BarWidth = 600;

    public static LaunchingViewSettings CreateSettings() => new()
    {
        InitializationTextKey = "launch.start",
        InternetCheckTextKey = "launch.connection",
        LocalizationCheckTextKey = "launch.texts",
        LocalizationUpdateTextKey = "launch.texts_download",
        CheckVersionTextKey = "launch.version",
        UserAuthorisationTextKey = "launch.sign_in",
        ProductInitializationTextKey = "launch.shop",
        UpdateUserDataTextKey = "launch.account",
        ChangeTextTime = 0.25f,
        StartGlowAlphaActionsValue = 0.1f,
        EndGlowAlphaActionsValue = 0.8f,
        MaxGlowAlphaValue = 0.8f,

        // Quick at first, behind the splash, since a launch against the game's own server takes about half a second
        // after it; then slow, for a server that takes longer.
        MaxProgressBarIdleValue = 0.7f,
        MinRandomProgressBarSpeed = 0.8f,
        MaxRandomProgressBarSpeed = 1.8f,
        MaxProgressBarIdleValueAfterStop = 0.92f,
        MinRandomProgressBarSpeedAfterStop = 0f,
        MaxRandomProgressBarSpeedAfterStop = 0.1f,
    };

    public static LaunchingScreenView Build(LaunchingViewSettings settings)
    {
        var view = Box(
            Frames.Backdrop(),
            Picture(new Sprite("brand/logo")).Size(630, 175).At(Anchor.Center, 0, 88),
            Box(
                    Glow(Theme.Mint.WithAlpha(0.45f), 0).Size(BarWidth + 240, 120).Group(out var glow),
                    Controls.ProgressBar(height: 24).Ref(out var bar),
                    Text().Left().Width(BarWidth - 96).At(Anchor.TopLeft, 4).Ref(out var step),
                    Caption().Colored(Theme.Mint).At(Anchor.TopRight, 4).Ref(out var percent))
                .Size(BarWidth, 104).At(Anchor.Center, 0, -152),
            Hint().FitWidth().At(Anchor.BottomRight, Theme.Margin, Theme.Margin).And(new TextApplicationVersion()));

        return view.Named("LaunchView").Group(out _).Node.Add(new LaunchingScreenView
        {
            LoadingTextLabel = step,
            ProgressBarTextLabel = percent,
            ProgressBar = bar,
            ProgressBarGlowCanvasGroup = glow,
            LaunchingViewTextsSettings = settings,
        });
    }
}
