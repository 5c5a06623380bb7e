/*
 * Draws an achievement row and animates a claim on it, while the claiming itself is left to
 * whoever supplied the callbacks. Setup has to come first, because SetData draws at once from the
 * settings; RefreshCellView later redraws the same achievement. A press hands the row to a
 * callback, and a claim that went through comes back as StartGetRewardAnimation. That method leans
 * on the star count and rewards kept from the last draw: they tell which stars are new and how
 * much flies, until the redraw replaces them with those of the next stage.
 */
using Zeltor.Meta;
using Zeltor.Tutorial;

namespace Zeltor.UI;

/// <summary>
/// One achievement in the list: its badge with a star for each claimed stage, its progress, the reward of its next
/// stage and the way to claim it. Rows are reused, so what it remembers belongs to the achievement it drew last.
/// </summary>
public sealed class AchievementScrollCellView : ListCell
{
    public const int MaxStars = 3;

    public const float Height = 136;

    private const int MostParticles = 15;

    private AchievementsScreenSettings _settings = null!;
    [Inject] private readonly BuildSettings _build = null!;
    private Action<AchievementScrollCellView>? _onGetRewardButtonClicked;
    private Action<AchievementScrollCellView, bool>? _onDebugButtonClicked;
    /// <summary>
    /// The count at the last DrawStars. It lags behind GetCurrentNumberOfStars once a claim has
    /// swapped the achievement, and that gap marks the stars to open.
    /// </summary>
    private int _currentNumberOfStars;
    /// <summary>
    /// The rewards as UpdateUiData last showed them. A claim flies these rather than the ones in
    /// Achievement, which has by then moved on to its state after the claim.
    /// </summary>
    private int _currentMateriaReward;
    private int _currentCatalystReward;

    /// <summary>
    /// Null until the first SetData, so nothing that reads it may run earlier. A claim replaces it
    /// ahead of the redraw, and until then the row still shows the older text and reward.
    /// </summary>
    public Achievement Achievement { get; private set; } = null!;

    public required Panel BackgroundImage { get; init; }

    public required Image BackgroundStarsImage { get; init; }

    public required RawImageAnimation BackgroundStarsAnimation { get; init; }

    public required UIRect BadgeRect { get; init; }

    public required Panel BadgeImage { get; init; }

    public required OpacityGroup BadgeCheckCanvasGroup { get; init; }

    /// <summary>The check that pops over the badge when the last stage is claimed.</summary>
    public required OpacityGroup AnimatedCheckCanvasGroup { get; init; }

    /// <summary>
    /// DrawStars indexes up to MaxStars - 1, so a list of fewer than three images would throw.
    /// </summary>
    public required IReadOnlyList<Image> StarImages { get; init; }

    public required Label NameTextLabel { get; init; }

    public required Label DescriptionTextLabel { get; init; }

    public required OpacityGroup DescriptionCanvasGroup { get; init; }

    public required HorizontalFillBar FillBar { get; init; }

    public required OpacityGroup GetRewardCanvasGroup { get; init; }

    public required ZeltorButton GetRewardButton { get; init; }

    public required OpacityGroup FinishedCanvasGroup { get; init; }

    public required OpacityGroup RewardBlockCanvasGroup { get; init; }

    public required Label MateriaRewardTextLabel { get; init; }

    public required Label CatalystRewardTextLabel { get; init; }

    /// <summary>Where the Materia of a claim starts its flight.</summary>
    public required UIRect MateriaRewardRect { get; init; }

    public required UIRect CatalystRewardRect { get; init; }

    public required OpacityGroup ShineCanvasGroup { get; init; }

    /// <summary>The light that a walkthrough lays over the row.</summary>
    public required TutorialShining TutorialShining { get; init; }

    /// <summary>A developer's build only: plays the claim of the next stage without asking the server.</summary>
    public required ZeltorButton DebugPlayButton { get; init; }

    /// <summary>A developer's build only: draws the row as if a stage waited for its reward.</summary>
    public required ZeltorButton DebugLookLikeCompleteButton { get; init; }

    /// <summary>The stars drawn last: three for a completed achievement, else one for each claimed stage.</summary>
    public int GetCurrentNumberOfStars() => Achievement.IsCompleted ? MaxStars : Achievement.CompletedStagesCount;

    public bool NeedProgressBar() => !Achievement.IsCompleted && !Achievement.IsStageCompleted;

    public bool IsBadgeLooksLikeCompleted() => Achievement.IsCompleted;

    /// <summary>
    /// The flag passed to the second callback is true for LookLikeComplete and false for playing a
    /// claim. A repeated call just swaps the callbacks, since the handlers attached in OnWake read
    /// these fields at each press.
    /// </summary>
    public void Setup(
        AchievementsScreenSettings settings,
        Action<AchievementScrollCellView> onGetRewardButtonClicked,
        Action<AchievementScrollCellView, bool> onDebugButtonClicked)
    {
        _settings = settings;
        _onGetRewardButtonClicked = onGetRewardButtonClicked;
        _onDebugButtonClicked = onDebugButtonClicked;
    }

    public void PlayUpdateAnimationDebug() => _onDebugButtonClicked?.Invoke(this, false);

    public void LookLikeComplete() => _onDebugButtonClicked?.Invoke(this, true);

    /// <summary>
    /// Besides drawing, this gives the background stars a new random offset. RefreshCellView leaves
    /// the offset alone, so the stars do not jump when the same achievement is redrawn.
    /// </summary>
    public void SetData(Achievement achievement)
    {
        Achievement = achievement;
        UpdateUiData();
        SetRandomStarsOffset();
    }

    public override void RefreshCellView() => UpdateUiData();

    public void UpdateUiData()
    {
        var isFinished = Achievement.IsCompleted;
        var isReady = Achievement.IsStageCompleted;
        NameTextLabel.Text = Achievement.Name;
        DescriptionTextLabel.Text = Achievement.Description;
        UIUtility.SetActiveCanvasGroup(DescriptionCanvasGroup, !isFinished);

        // What a state does not show gives up its room, so that the rest stands in the middle of the row.
        DescriptionCanvasGroup.Node.IsActive = !isFinished;

        // Completed is tested first, so it decides the background even if a stage is also marked
        // as ready.
        BackgroundImage.Style = isFinished ? _settings.CompletedBackground
            : isReady ? _settings.GetRewardBackground
            : _settings.NotCompletedBackground;
        BackgroundStarsImage.Color =
            isFinished ? _settings.CompletedBackgroundStarsColor : _settings.NotCompletedBackgroundStarsColor;
        BackgroundStarsAnimation.Velocity =
            isFinished ? _settings.CompletedBackgroundStarsVelocity : _settings.NotCompletedBackgroundStarsVelocity;

        BadgeRect.Node.LocalScale =
            new Vector2(isFinished ? _settings.CompletedBadgeLocalScale : _settings.NotCompletedBadgeLocalScale);
        BadgeImage.Style = isFinished ? _settings.CompletedBadge : _settings.NotCompletedBadge;
        UIUtility.SetActiveCanvasGroup(BadgeCheckCanvasGroup, isFinished);
        DrawStars();

        var hasProgress = NeedProgressBar() && Achievement.NeedShowProgress;
        FillBar.SetVisible(hasProgress);
        FillBar.Node.IsActive = hasProgress;
        // Values are written only for a visible bar; a hidden one keeps those of an earlier draw
        // until it is shown again.
        if (hasProgress)
        {
            FillBar.SetBarValues(Achievement.CurrentValue, Achievement.StageGoalValue);
        }

        // These two groups follow separate flags. An achievement with both set would show the
        // claim button beside the finished mark, so a copy that sets IsCompleted has to clear
        // IsStageCompleted.
        UIUtility.SetActiveCanvasGroup(GetRewardCanvasGroup, isReady);
        UIUtility.SetActiveCanvasGroup(FinishedCanvasGroup, isFinished);

        (_currentMateriaReward, _currentCatalystReward) = (Achievement.MateriaReward, Achievement.CatalystReward);
        UIUtility.SetActiveCanvasGroup(RewardBlockCanvasGroup, !isFinished, isBlockRaycasts: false);
        MateriaRewardTextLabel.Text = NumberFormatter.Format(_currentMateriaReward);
        CatalystRewardTextLabel.Text = NumberFormatter.Format(_currentCatalystReward);
    }

    /// <summary>
    /// UpdateUiData does not touch this, so a redraw in the middle of a claim leaves the button
    /// locked. Whoever disables it has to enable it again.
    /// </summary>
    public void SetActiveGetRewardButton(bool isActive) => GetRewardButton.IsEnabled = isActive;

    public void SetVisibleShine(bool isVisible) => UIUtility.SetActiveCanvasGroup(ShineCanvasGroup, isVisible, false);

    /// <summary>
    /// Plays a claim: the old stage's reward flies to the balances, the new stars open, the row shines and is drawn
    /// anew, and a completed achievement's check pops. The balance callbacks run as each flight turns to its end.
    /// </summary>
    public void StartGetRewardAnimation(
        Achievement achievement,
        Node parent,
        UIRect endFlyMateriaFxTransform,
        UIRect endFlyCatalystFxTransform,
        Action? flyMateriaEnterEndPointCallback,
        Action? flyCatalystEnterEndPointCallback,
        Action? completeCallback)
    {
        // Swapped first so that the stars are counted from the new state, while the stored rewards
        // stay those of the last draw. If the row showed 5 Materia and the next stage gives 10,
        // five particles fly now and the label turns to 10 only at the redraw.
        Achievement = achievement;
        PlayFxFlyAnimation(
            parent,
            endFlyMateriaFxTransform,
            endFlyCatalystFxTransform,
            flyMateriaEnterEndPointCallback,
            flyCatalystEnterEndPointCallback);
        OpenNewStars();
        SetVisibleShine(true);
        // The waits here all start now and run side by side, so the settings alone decide whether
        // the shine ends, the row is redrawn or the check pops first.
        StartRoutine(After(_settings.ShineDuration, () => SetVisibleShine(false)));
        StartRoutine(After(_settings.TimeAfterStartShineToUpdateCell, () =>
        {
            // Drawn before the callback, so that a caller unlocking the row there finds the new
            // state already on it. This also overwrites the stored rewards, which is why the
            // flights start earlier.
            UpdateUiData();
            completeCallback?.Invoke();
        }));
        if (achievement.IsCompleted)
        {
            StartRoutine(After(_settings.TimeAfterStartShineToAnimateCheckImage, PopCheck));
        }
    }

    /// <summary>Both flights run, with one particle at least, even for a reward of 0.</summary>
    public void PlayFxFlyAnimation(
        Node parent,
        UIRect endFlyMateriaFxTransform,
        UIRect endFlyCatalystFxTransform,
        Action? flyMateriaEnterEndPointCallback,
        Action? flyCatalystEnterEndPointCallback)
    {
        Fly(
            _settings.MateriaTrajectoryParticlesPrefab,
            parent,
            _currentMateriaReward,
            MateriaRewardRect,
            endFlyMateriaFxTransform,
            flyMateriaEnterEndPointCallback);
        Fly(
            _settings.CatalystTrajectoryParticlesPrefab,
            parent,
            _currentCatalystReward,
            CatalystRewardRect,
            endFlyCatalystFxTransform,
            flyCatalystEnterEndPointCallback);
    }

    protected override void OnWake()
    {
        GetRewardButton.Clicked += () => _onGetRewardButtonClicked?.Invoke(this);
        DebugPlayButton.Clicked += PlayUpdateAnimationDebug;
        DebugLookLikeCompleteButton.Clicked += LookLikeComplete;
        // Only the nodes are switched off in a release build; the handlers above are attached
        // either way.
        DebugPlayButton.Node.IsActive = DebugLookLikeCompleteButton.Node.IsActive = !_build.IsRelease;
        FillBar.Prepare();
    }

    public void SetActiveTutorialShining(bool isActive) => TutorialShining.SetActive(isActive);

    protected override void OnEnable()
    {
        // A row switched off during a claim may still have its shine or check lit, so both are put
        // out when it is enabled again.
        SetVisibleShine(false);
        UIUtility.SetActiveCanvasGroup(AnimatedCheckCanvasGroup, false, false);
    }

    private void SetRandomStarsOffset()
    {
        var (min, max) = (_settings.MinBackgroundStarsOffset, _settings.MaxBackgroundStarsOffset);
        var random = Engine.Random;
        // Each axis gets its own random value, taken between the two corners in the settings.
        BackgroundStarsAnimation.SetOffset(new Vector2(random.Range(min.X, max.X), random.Range(min.Y, max.Y)));
    }

    /// <summary>
    /// Keeps the count between 1 and 15: a reward of 0 gives one particle, 7 gives seven and 200
    /// gives fifteen.
    /// </summary>
    private static int ParticlesFor(int reward) => Math.Clamp(reward, 1, MostParticles);

    private void Fly(
        Template<TrajectoryParticles> template,
        Node parent,
        int reward,
        UIRect start,
        UIRect end,
        Action? enterEndPointCallback)
    {
        // Spawned under the given parent, not under the row, and destroyed by its own completion,
        // so the row keeps no reference to it.
        var particles = Engine.Spawn(template, parent);
        particles.OnComplete(particles.Node.Destroy)
            .StartAnimation(ParticlesFor(reward), start, end, enterEndPointCallback);
    }

    private void OpenNewStars()
    {
        var stars = GetCurrentNumberOfStars();
        for (var k = 1; k <= MaxStars; k++)
        {
            // Picks only the stars gained since the last draw. With 1 drawn and 2 now, k = 1 fails
            // the second test, k = 2 passes and k = 3 fails the first. Equal counts spawn nothing.
            if (stars >= k && _currentNumberOfStars < k)
            {
                Engine.Spawn(_settings.StartOpeningVfxPrefab, StarImages[k - 1].Node);
            }
        }

        // Has to follow the loop, because it overwrites _currentNumberOfStars and no star would
        // count as new afterwards.
        DrawStars();
    }

    private void DrawStars()
    {
        var stars = GetCurrentNumberOfStars();
        for (var k = 1; k <= MaxStars; k++)
        {
            StarImages[k - 1].Sprite = stars >= k ? _settings.CompletedStarSprite : _settings.NotCompletedStarSprite;
        }

        _currentNumberOfStars = stars;
    }

    private static IEnumerator<Wait> After(float seconds, Action action)
    {
        yield return Wait.RealSeconds(seconds);
        action();
    }

    private void PopCheck()
    {
        var check = AnimatedCheckCanvasGroup;
        UIUtility.SetActiveCanvasGroup(check, true, false);
        // Set back before each tween, since an earlier one leaves the check at its end scale.
        check.Node.LocalScale = new Vector2(_settings.StartCheckAnimationScale);
        check.Node.TweenScale(_settings.EndCheckAnimationScale, _settings.CheckAnimationDuration)
            .WithEase(Easing.OutBack)
            .OnComplete(() => UIUtility.SetActiveCanvasGroup(check, false, false));
    }
}
