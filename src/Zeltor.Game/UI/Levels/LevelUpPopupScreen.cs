using Zeltor.EventJournal;

namespace Zeltor.UI;

/// <summary>Announces the account's new level, with the Materia that it pays.</summary>
public sealed class LevelUpPopupScreen : UIScreen
{
    public event Action? OnCloseButtonClicked;

    public required Button CloseButton { get; init; }

    public required Label LevelTextLabel { get; init; }

    public required BoxReward MateriaBoxReward { get; init; }

    /// <summary>Called by the popup's clip.</summary>
    public static void PlaySound() => SoundManager.Instance.Play(SoundType.SFX.LevelUp);

    public void Setup(LevelUpEventJournalItemData entry)
    {
        LevelTextLabel.Text = $"{entry.Level}";
        MateriaBoxReward.SetReward(entry.Materia);
    }

    protected override void OnWake()
    {
        base.OnWake();
        CloseButton.Clicked += () => OnCloseButtonClicked?.Invoke();
    }
}
