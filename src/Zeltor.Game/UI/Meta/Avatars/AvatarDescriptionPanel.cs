/*
 * Draws one avatar's figures, level and perk through SetData, which overwrites the whole panel on
 * each call. KickStats only animates the two strength labels and writes no values, so new numbers
 * have to come from SetData.
 */
using System.Globalization;
using Zeltor.Meta;

namespace Zeltor.UI.Meta;

/// <summary>An avatar's strength, its way to the highest level, and its perk.</summary>
public sealed class AvatarDescriptionPanel : Component
{
    private const float KickScale = 1.3f;
    private const float KickSeconds = 0.1f;

    public required Label DamageLabel { get; init; }

    public required Label StaminaLabel { get; init; }

    public required Label LevelLabel { get; init; }

    public required UIProgressBar LevelBar { get; init; }

    public required Label PerkLabel { get; init; }

    public required Node EmptyPerk { get; init; }

    public void SetData(AvatarData avatar)
    {
        DamageLabel.Text = avatar.Attack.ToString(CultureInfo.CurrentCulture);
        StaminaLabel.Text = avatar.Resistance.ToString(CultureInfo.CurrentCulture);
        LevelLabel.Text = $"{avatar.Level}/{avatar.MaxLevel}";
        LevelBar.SetValue(avatar.Level, avatar.MaxLevel);
        // An avatar without a special ability, or one without a description, gives empty text
        // here, and that same emptiness turns on EmptyPerk below.
        PerkLabel.Text = avatar.AvatarParameters.SpecialAbilityData?.Description ?? "";
        EmptyPerk.IsActive = PerkLabel.Text.Length == 0;
    }

    /// <summary>Draws the eye to values that have just grown.</summary>
    public void KickStats()
    {
        Kick(DamageLabel.Node);
        Kick(StaminaLabel.Node);
    }

    private static void Kick(Node value)
    {
        // The label jumps to 1.3 times its size first, so that the tween has something to shrink
        // from on its 0.1 second way back to 1.
        value.LocalScale = new Vector2(KickScale);
        value.TweenScale(1, KickSeconds);
    }
}
