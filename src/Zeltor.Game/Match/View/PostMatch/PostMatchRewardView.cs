/*
 * Shows one amount and its bonus picture. The screen first calls Roll to count up to the amount,
 * and RollToDouble may follow. The bonus stays hidden from waking until SetActiveBonus turns it
 * on.
 */
namespace Zeltor.Match.View;

/// <summary>An amount that a match has paid: it rolls up, and may then be doubled.</summary>
public sealed class PostMatchRewardView : Component
{
    private const float DoubledScale = 1.2f;

    public required Label AmountLabel { get; init; }

    public required OpacityGroup BonusCanvasGroup { get; init; }

    public required SpriteBurst BonusAnimation { get; init; }

    public void Roll(int from, int to, float seconds) =>
        AmountLabel.DoRoll(from, to, seconds, NumberFormatter.GetFormat(), NumberFormatter.GetFormatProvider());

    public void RollToDouble(int amount, float seconds)
    {
        // The amount must be what the label already shows, or the number jumps: 40 rolls on to 80.
        Roll(amount, 2 * amount, seconds);
        // The label swells and shrinks back in a quarter of the time each, so with a roll of 1
        // second the pulse is over after 0.5.
        this.Sequence()
            .Append(AmountLabel.Node.TweenScale(DoubledScale, seconds / 4))
            .Append(AmountLabel.Node.TweenScale(1, seconds / 4));
    }

    public void SetActiveBonus(bool isActive)
    {
        UIUtility.SetActiveCanvasGroup(BonusCanvasGroup, isActive, isBlockRaycasts: false);
        if (isActive)
        {
            BonusAnimation.Play();
        }
    }

    protected override void OnWake() => SetActiveBonus(false);
}
