using Zeltor.App;

namespace Zeltor.Content;

/// <summary>The game's cameras and the intro zooms of the main one.</summary>
public static class CameraTemplates
{
    /// <summary>
    /// Half the visible height when play starts. Both intros end here, so the zoom takes over smoothly.
    /// </summary>
    public const float StartSize = 16;

    private const string StartState = "Start";
    private const string TutorialIntro = "TutorialIntro";
    private const string MatchIntro = "MatchIntro";

    private static readonly Curve TutorialZoom = Curve.Smooth((0, 4), (2, StartSize));
    private static readonly Curve MatchZoom = Curve.Smooth((0, 34), (2.5f, StartSize));

    public static Color DeepWater => Color.Rgb(0x070F26);

    public static Template<MainCamera> Main { get; } = new("MainCamera", BuildMain);

    /// <summary>It draws nothing: the UI draws itself, and maps its own space to the screen.</summary>
    public static Template<Camera> UI { get; } = new(GameTags.UICamera, root =>
    {
        root.Tag = GameTags.UICamera;
        return root.Add(new Camera { IsMain = false });
    });

    private static MainCamera BuildMain(Node root)
    {
        var camera = root.Add(new Camera { OrthographicSize = StartSize, Background = DeepWater });
        var animator = root.Add(new Animator { IsEnabled = false })
            .Add(new AnimationClip(StartState))
            .Add(Intro(TutorialIntro, TutorialZoom, events => events.EndTutorialIntro()))
            .Add(Intro(MatchIntro, MatchZoom, events => events.EndBrMatchIntro()));
        return root.Add(new MainCamera
        {
            Camera = camera,
            Animator = animator,
            StartStateName = StartState,
            PlayTutorialIntroAnimationTriggerName = TutorialIntro,
            PlayBrMatchIntroAnimationTriggerName = MatchIntro,
        });

        AnimationClip Intro(string name, Curve zoom, Action<MainCameraAnimationEventHandler> end) =>
            new AnimationClip(name)
                .Track(zoom, size => camera.OrthographicSize = size)
                .Event(zoom.Duration, () => end(root.Get<MainCameraAnimationEventHandler>()));
    }
}
