namespace Zeltor.UI;

/// <summary>The strip on a reward tile, which gives either an amount or a bonus in percent.</summary>
public sealed class RewardValueLabel : Component
{
    public required Graphic Background { get; init; }

    public required Label TextLabel { get; init; }

    public required Color RewardBackgroundColor { get; init; }

    public required Color BonusBackgroundColor { get; init; }

    public void SetReward(int amount) =>
        (TextLabel.Text, Background.Color) = (NumberFormatter.Format(amount), RewardBackgroundColor);

    public void SetBonus(int percent)
    {
        var (prefix, postfix) = (UiItemObject.BonusPrefixString, UiItemObject.BonusPostfixString);
        (TextLabel.Text, Background.Color) = ($"{prefix} {NumberFormatter.Format(percent)}{postfix}", BonusBackgroundColor);
    }
}
