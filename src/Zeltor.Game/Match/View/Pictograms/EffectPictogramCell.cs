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

    public void Prepare(PassiveAbility passiveAbility, float duration)
    {
        (PassiveAbility, IsActive, IsComplete) = (passiveAbility, false, false);
        (_fullTime, _currentTime, _textLifeTime) = (duration, 0f, 0f);
        (HintText.Text, HintText.Alpha) = (passiveAbility.Name, 0f);
        SpriteImage.Sprite = passiveAbility.Image;
        ProgressBarImage.FillAmount = 1f;
        Tint(_settings.GetEffectPictogramColor(Level, passiveAbility.IsDebuff));
        UIUtility.SetActiveCanvasGroup(NotEmptyCanvasGroup, true);
        UIUtility.SetActiveCanvasGroup(NegativeEffectCanvasGroup, passiveAbility.IsDebuff);
        UIUtility.SetActiveCanvasGroup(UpgradedEffectCanvasGroup, Level > 1 && !passiveAbility.IsDebuff);
        StartAppearingAnimation();
    }

    public void Activate() => IsActive = true;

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
        HintText.Text = "";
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
        _textLifeTime += Clock.DeltaTime;
        var fadeOutStart = _settings.FadeInTime + _settings.LifeTime;
        HintText.Alpha = _textLifeTime < fadeOutStart
            ? Scalar.Clamp01(_textLifeTime / _settings.FadeInTime)
            : Scalar.InverseLerp(fadeOutStart + _settings.FadeOutTime, fadeOutStart, _textLifeTime);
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
