using Zeltor.Match.Abilities;

namespace Zeltor.Match.View;

/// <summary>One effect's icon in a ring that empties with its time, or the placeholder of a free slot.</summary>
public sealed class EffectPictogramCell : Component
{
    [Inject] private readonly EffectPictogramsSettings _settings = null!;
    [Inject] private readonly UISettings _uiSettings = null!;

    private float _fullTime;
    private float _currentTime;
    private float _textLifeTime;
    private Tween? _appearingAnimation;

    /// <summary>The parts that take the effect's colour, each at its own opacity.</summary>
    public required IReadOnlyList<Graphic> Tinted { get; init; }

    /// <summary>Over all that a placeholder does not show.</summary>
    public required OpacityGroup NotEmptyCanvasGroup { get; init; }

    public required Image ProgressBarImage { get; init; }

    public required Image SpriteImage { get; init; }

    public required OpacityGroup NegativeEffectCanvasGroup { get; init; }

    /// <summary>Tells the higher level by shape too.</summary>
    public required OpacityGroup UpgradedEffectCanvasGroup { get; init; }

    public required Label HintText { get; init; }

    public required OpacityGroup AppearingAnimationCanvasGroup { get; init; }

    public required EndBlink Blink { get; init; }

    /// <summary>None while the cell is a placeholder.</summary>
    public PassiveAbility? PassiveAbility { get; private set; }

    /// <summary>The effect runs; one that waits its turn keeps a full ring.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The effect's time has run out; the cell stays, blinking, until the host ends the effect.</summary>
    public bool IsComplete { get; private set; }

    public bool IsPlaceholder => PassiveAbility is null;

    public int Level => PassiveAbility?.Level ?? 0;

    /// <summary>The name shows once, from the effect's start: in, for a while, and out.</summary>
    public HintTextState HintTextState { get; private set; }

    public void Prepare(PassiveAbility passiveAbility, float duration)
    {
        (PassiveAbility, IsActive, IsComplete) = (passiveAbility, false, false);
        (_fullTime, _currentTime, _textLifeTime) = (duration, 0f, 0f);
        (HintText.Text, HintText.Alpha, HintTextState) = (passiveAbility.Name, 0f, HintTextState.None);
        SpriteImage.Sprite = passiveAbility.Image;
        ProgressBarImage.FillAmount = 1f;
        Tint(_settings.GetEffectPictogramColor(Level, passiveAbility.IsDebuff));
        UIUtility.SetActiveCanvasGroup(NotEmptyCanvasGroup, true);
        UIUtility.SetActiveCanvasGroup(NegativeEffectCanvasGroup, passiveAbility.IsDebuff);
        UIUtility.SetActiveCanvasGroup(UpgradedEffectCanvasGroup, Level > 1 && !passiveAbility.IsDebuff);
        StartAppearingAnimation();
    }

    public void Activate() => (IsActive, HintTextState) = (true, HintTextState.FadeIn);

    public void AddTime(float seconds)
    {
        _fullTime += seconds;
        StopFadeCell();
    }

    public void CompleteImmediately() => IsComplete = true;

    /// <summary>Ends the blink with every faded part fully in sight.</summary>
    public void StopFadeCell() => Blink.Stop();

    public void ActivatePlaceholderBehaviour()
    {
        (PassiveAbility, IsActive, IsComplete) = (null, false, false);
        (HintText.Text, HintTextState) = ("", HintTextState.None);
        Tint(_settings.EffectPictogramPlaceholderColor);
        UIUtility.SetActiveCanvasGroup(NotEmptyCanvasGroup, false);
        StopFadeCell();
        StopAppearingTweenAnimation();
        AppearingAnimationCanvasGroup.Alpha = 0f;
    }

    protected override void OnWake()
    {
        Blink.Setup(_uiSettings);
        ActivatePlaceholderBehaviour();
    }

    // A cell whose time is up stays, blinking, until the host removes the effect.
    protected override void OnUpdate()
    {
        if (!IsActive)
        {
            return;
        }

        _currentTime = Scalar.Clamp(_currentTime + Clock.DeltaTime, 0f, _fullTime);
        IsComplete |= _currentTime >= _fullTime;
        ProgressBarImage.FillAmount = Scalar.InverseLerp(_fullTime, 0f, _currentTime);
        AdvanceHint();
        if (_fullTime - _currentTime <= _uiSettings.TimeBeforeEndEffectToBeginFade)
        {
            Blink.Start();
        }
    }

    private void AdvanceHint()
    {
        if (HintTextState == HintTextState.None)
        {
            return;
        }

        _textLifeTime += Clock.DeltaTime;
        switch (HintTextState)
        {
            case HintTextState.FadeIn:
                HintText.Alpha = Scalar.Clamp01(_textLifeTime / _settings.FadeInTime);
                HintTextState = HintText.Alpha >= 1f ? HintTextState.Active : HintTextState.FadeIn;
                break;
            case HintTextState.Active:
                HintText.Alpha = 1f;
                var isOver = (_textLifeTime - _settings.FadeInTime) / _settings.LifeTime >= 1f;
                HintTextState = isOver ? HintTextState.FadeOut : HintTextState.Active;
                break;
            default:
                var faded = Scalar.Clamp01(
                    (_textLifeTime - _settings.LifeTime - _settings.FadeInTime) / _settings.FadeOutTime);
                HintText.Alpha = 1f - faded;
                HintTextState = faded >= 1f ? HintTextState.None : HintTextState.FadeOut;
                break;
        }
    }

    private void Tint(Color color)
    {
        foreach (var graphic in Tinted)
        {
            graphic.Color = color.WithAlpha(graphic.Alpha);
        }
    }

    /// <summary>Leaves the flash where it is.</summary>
    public void StopAppearingTweenAnimation() => _appearingAnimation?.Kill();

    // The two eases are named crosswise: the one called "out" shapes the first stage.
    public void StartAppearingAnimation()
    {
        var flash = AppearingAnimationCanvasGroup;
        var (outTime, outEase) = (_settings.AppearingAnimationScaleOutTime, _settings.AppearingAnimationScaleInEase);
        (flash.Alpha, flash.Node.LocalScale) = (1f, Vector2.One);
        _appearingAnimation = this.Sequence()
            .Append(flash.Node
                .TweenScale(_settings.AppearingAnimationScaleInEndValue, _settings.AppearingAnimationScaleInTime)
                .WithEase(_settings.AppearingAnimationScaleOutEase))
            .Append(flash.Node.TweenScale(_settings.AppearingAnimationScaleOutEndValue, outTime).WithEase(outEase))
            .Join(flash.TweenFade(_settings.AppearingAnimationFadeOutValue, outTime).WithEase(outEase));
    }
}
