/*
 * Holds the template, sprites, colours, opacities and text keys the event lobby draws with.
 * GameEventLobbyTimelineCell picks a colour and an opacity by the state of each reward, while
 * GameEventLobbyScreen takes the cell template and the play button's text. OnLoad checks the
 * opacities, so a bad value stops the load instead of showing up on the track.
 */
namespace Zeltor.UI.Meta;

/// <summary>How the event lobby draws its track and lives, and what its play button says.</summary>
public sealed class GameEventLobbyScreenSettings : SettingsRecord
{
    public required Template<GameEventLobbyTimelineCell> TimelineCellTemplate { get; init; }

    public required Sprite EmptyLifeSprite { get; init; }

    public required Sprite NotEmptyLifeSprite { get; init; }

    public Color DefaultFreeRewardColor { get; init; } = Color.White;

    public Color CollectedFreeRewardColor { get; init; } = Color.White;

    public Color DefaultPaidRewardColor { get; init; } = Color.White;

    public Color CollectedPaidRewardColor { get; init; } = Color.White;

    /// <summary>
    /// Used as long as the pass is not bought, even for a reward marked as claimed.
    /// </summary>
    public Color LockedPaidRewardColor { get; init; } = Color.White;

    public float DefaultFreeRewardAlpha { get; init; } = 1;

    public float CollectedFreeRewardAlpha { get; init; } = 0.8f;

    public float DefaultPaidRewardAlpha { get; init; } = 1;

    public float CollectedPaidRewardAlpha { get; init; } = 0.8f;

    public float LockedPaidRewardAlpha { get; init; } = 0.8f;

    public required string DefaultPlayButtonTextKey { get; init; }

    public required string ZeroLivesPlayButtonTextKey { get; init; }

    /// <summary>
    /// Looked up at each read and not cached, so UpdatePlayButton gets the text as it stands at
    /// that moment.
    /// </summary>
    public string DefaultPlayButtonText => LocalizationDataBase.Text(DefaultPlayButtonTextKey);

    public string ZeroLivesPlayButtonText => LocalizationDataBase.Text(ZeroLivesPlayButtonTextKey);

    // A reward at no opacity would be a step that can be claimed without being seen.
    protected override void OnLoad()
    {
        float[] alphas =
        [
            DefaultFreeRewardAlpha, CollectedFreeRewardAlpha, DefaultPaidRewardAlpha, CollectedPaidRewardAlpha,
            LockedPaidRewardAlpha,
        ];
        foreach (var alpha in alphas)
        {
            // 0.01 and 1 pass; 0 and 1.2 throw.
            if (alpha is <= 0 or > 1)
            {
                throw new InvalidOperationException(
                    $"{nameof(GameEventLobbyScreenSettings)}: every reward opacity must be above 0 and at most 1.");
            }
        }
    }
}
