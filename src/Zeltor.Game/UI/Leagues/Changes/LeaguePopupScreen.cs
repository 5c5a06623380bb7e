using Zeltor.Meta;

namespace Zeltor.UI;

/// <summary>Announces the league that the player has moved into.</summary>
public abstract class LeaguePopupScreen : UIScreen
{
    public event Action? OnCloseButtonClicked;

    public required Button CloseButton { get; init; }

    public required LeagueProgressCell LeagueProgressCell { get; init; }

    public virtual void Setup(LeagueData league) => LeagueProgressCell.Setup(league);

    /// <summary>Called by the popup's clip.</summary>
    public abstract void PlaySound();

    protected override void OnWake()
    {
        base.OnWake();
        CloseButton.Clicked += () => OnCloseButtonClicked?.Invoke();
    }
}

/// <summary>A first promotion into a league, with its rewards.</summary>
public sealed class UpLeaguePopupScreen : LeaguePopupScreen
{
    public required LeagueProgressBonusCell LeagueProgressBonusCell { get; init; }

    public override void Setup(LeagueData league)
    {
        base.Setup(league);
        LeagueProgressBonusCell.Setup(league, isBonusShowed: false);
    }

    public override void PlaySound() => SoundManager.Instance.Play(SoundType.SFX.LeagueUp);
}

/// <summary>A return to a league that was reached before, with the bonuses that apply again.</summary>
public sealed class UpAgainLeaguePopupScreen : LeaguePopupScreen
{
    public required LeagueProgressBonusCell LeagueProgressBonusCell { get; init; }

    public override void Setup(LeagueData league)
    {
        base.Setup(league);
        LeagueProgressBonusCell.Setup(league, isBonusShowed: true);
    }

    public override void PlaySound() => SoundManager.Instance.Play(SoundType.SFX.LeagueUp);
}

/// <summary>A fall into a lower league.</summary>
public sealed class DownLeaguePopupScreen : LeaguePopupScreen
{
    public override void PlaySound() => SoundManager.Instance.Play(SoundType.SFX.LeagueDown);
}
