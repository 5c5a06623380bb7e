/*
 * Shows an avatar's normal and gold pictures with its total shard count, and turns the two
 * buttons' clicks into events. Setup fills the pictures and the count, while OnWake connects the
 * buttons, so presses are reported whether or not Setup has run.
 */
using Zeltor.Meta;

namespace Zeltor.UI.Meta;

/// <summary>Shows an avatar beside its gold form, now that every shard for that is in.</summary>
public sealed class CollectingAllShardsEvolutionPopupScreen : UIScreen
{
    public event Action? OnCrossButtonClicked;

    public event Action? OnConfirmButtonClicked;

    public required Image AvatarImage { get; init; }

    public required Image GoldAvatarImage { get; init; }

    public required Label ShardsCountLabel { get; init; }

    public required Button CrossButton { get; init; }

    public required Button ConfirmButton { get; init; }

    public static void PlaySound() => SoundManager.Instance.Play(SoundType.SFX.GetAchievement);

    public void Setup(AvatarData avatar)
    {
        AvatarImage.Sprite = avatar.SkinData.SkinSprite;
        GoldAvatarImage.Sprite = avatar.SkinData.GoldSkinSprite;
        ShardsCountLabel.Text = NumberFormatter.Format(avatar.TotalShardsCount);
    }

    protected override void OnWake()
    {
        base.OnWake();
        // The event is read at the moment of the press, so handlers may come and go after waking,
        // and a press without a listener does nothing.
        CrossButton.Clicked += () => OnCrossButtonClicked?.Invoke();
        ConfirmButton.Clicked += () => OnConfirmButtonClicked?.Invoke();
    }
}
