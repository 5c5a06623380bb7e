/*
 * Fills and colours the stamina bar from values pushed in by its caller, and keeps none of them.
 */
namespace Zeltor.Match.View;

/// <summary>The stamina bar under the name of another player's body.</summary>
public sealed class PlayerBodyStaminaPanel : Component
{
    [Inject] private readonly StaminaPanelSettings _settings = null!;

    public required BoxRenderer Bar { get; init; }

    public void SetActive(bool isActive) => Node.IsActive = isActive;

    /// <summary>
    /// The fill is the share of the maximum: 30 of 120 gives 0.25.
    /// </summary>
    public void SetStaminaProgressBar(float currentStamina, float maxStamina) =>
        Bar.Fill = Scalar.InverseLerp(0f, maxStamina, currentStamina);

    /// <summary>
    /// Only a multiplier above 1 changes the colour; exactly 1 keeps the default.
    /// </summary>
    public void SetStaminaMultiplier(float multiplier) => Bar.Color = multiplier > 1f
        ? _settings.ModifiedStaminaPlayerBodyColor
        : _settings.DefaultStaminaPlayerBodyColor;
}
