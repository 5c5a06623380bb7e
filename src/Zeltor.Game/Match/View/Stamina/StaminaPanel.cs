/*
 * Draws stamina as a bar with numbers and tints the panel towards a warning colour. The tint goes
 * through ApplyWarning, which takes a ratio from 0, plain, to 1, full warning, and remembers it.
 * OnUpdate swings that ratio up and down during an attack, but empty stamina takes precedence and
 * holds it at 1 until SetActiveLowStaminaAnimation is called with false.
 */
namespace Zeltor.Match.View;

/// <summary>The local player's stamina. It pulses under attack, and holds the warning colour while empty.</summary>
public sealed class StaminaPanel : Component
{
    public const string LowStaminaPlayTriggerName = "LowStamina";
    public const string LowStaminaStopTriggerName = "Calm";

    [Inject] private readonly StaminaPanelSettings _settings = null!;

    private bool _isUnderAttack;
    private bool _isStaminaZero;
    private bool _isBackwardAnimation;
    private float _underAttackTimer;
    private float _warningRatio;
    private Color _defaultOuterColor;
    /// <summary>
    /// The rounded numbers now in the label; null before the first call, so that one writes the
    /// text in any case.
    /// </summary>
    private (float Current, float Max)? _shown;

    public required DiagonalProgressBar DiagonalProgressBar { get; init; }

    public required Graphic StaminaProgressBarOuterImage { get; init; }

    /// <summary>Shows both the current value and the maximum.</summary>
    public required Label StaminaNumbersTextLabel { get; init; }

    /// <summary>The icon and the texts, which turn from white to the warning colour.</summary>
    public required IReadOnlyList<Graphic> Tinted { get; init; }

    public required Animator Animator { get; init; }

    public void SetStaminaProgressBar(float currentStamina, float maxStamina)
    {
        DiagonalProgressBar.SetProgressBarValues(currentStamina, maxStamina);
        // The bar gets the exact values, the label rounded ones: going from 49.6 to 50.3 moves the
        // bar but keeps the text at 50.
        var (current, max) = (MathF.Round(currentStamina), MathF.Round(maxStamina));
        if (_shown != (current, max))
        {
            _shown = (current, max);
            StaminaNumbersTextLabel.Text = $"{NumberFormatter.Format(current)} / {NumberFormatter.Format(max)}";
        }
    }

    public void SetStaminaMultiplier(float multiplier)
    {
        var isModified = multiplier > 1f;
        DiagonalProgressBar.SetColors(
            isModified ? _settings.ModifiedStaminaStartGradientColor : _settings.DefaultStaminaStartGradientColor,
            isModified ? _settings.ModifiedStaminaEndGradientColor : _settings.DefaultStaminaEndGradientColor,
            isModified ? _settings.ModifiedStaminaGlowColor : _settings.DefaultStaminaGlowColor);
        // SetColors resets the bar's blend to 0, so the remembered ratio is applied again;
        // otherwise an empty bar would lose its warning colour when the multiplier changes.
        ApplyWarning(_warningRatio);
    }

    public void SetIsUnderAttack(bool isUnderAttack)
    {
        (_isUnderAttack, _underAttackTimer) = (isUnderAttack, 0f);
        // The end of an attack clears the tint only if stamina is not empty, whose warning must
        // stay.
        if (!isUnderAttack && !_isStaminaZero)
        {
            ApplyWarning(0f);
        }
    }

    public void SetActiveLowStaminaAnimation(bool isActive)
    {
        _isStaminaZero = isActive;
        Animator.Play(isActive ? LowStaminaPlayTriggerName : LowStaminaStopTriggerName);
        // If an attack is still on when stamina returns, OnUpdate resumes the pulse from where its
        // timer stopped.
        ApplyWarning(isActive ? 1f : 0f);
    }

    /// <summary>
    /// Taken before any tint, so that each blend starts from the plain colour and not from an
    /// earlier blend.
    /// </summary>
    protected override void OnWake() => _defaultOuterColor = StaminaProgressBarOuterImage.Color;

    protected override void OnUpdate()
    {
        if (!_isUnderAttack || _isStaminaZero)
        {
            return;
        }

        _underAttackTimer += _isBackwardAnimation ? -Clock.DeltaTime : Clock.DeltaTime;
        ApplyWarning(Scalar.InverseLerp(0f, _settings.UnderAttackAnimationTime, _underAttackTimer));
        // The direction turns at either end: with a time of 0.5 the ratio climbs for half a
        // second, then falls for as long.
        if (_isBackwardAnimation ? _underAttackTimer <= 0f : _underAttackTimer >= _settings.UnderAttackAnimationTime)
        {
            _isBackwardAnimation = !_isBackwardAnimation;
        }
    }

    private void ApplyWarning(float ratio)
    {
        _warningRatio = ratio;
        for (var i = 0; i < Tinted.Count; i++)
        {
            // The blend starts from white, not from the graphic's own colour, so whatever is
            // listed here turns white at ratio 0.
            Tinted[i].Color = Color.Lerp(Color.White, _settings.UnderAttackColor, ratio);
        }

        DiagonalProgressBar.SetAnimationColorRatio(ratio, _settings.UnderAttackColor);
        StaminaProgressBarOuterImage.Color = Color.Lerp(_defaultOuterColor, _settings.UnderAttackBarOuterColor, ratio);
    }
}
