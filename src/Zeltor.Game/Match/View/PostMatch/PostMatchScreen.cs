/*
 * Draws the result of a match and offers the steps that its animation and its controller trigger.
 * SetupPostMatch must come first, because it stores the data that every roll reads;
 * SetupRewardBlock then picks the ending and the pay factor. The rolls depend on each other:
 * StartXpTextRoll counts up to the fixed experience, StartRewardTextRoll continues from there, and
 * SetDoubledExpReward continues from the total that the latter has stored. Button clicks are
 * passed on as events, and the controller decides what they do.
 */
using Zeltor.Match.Abilities;

namespace Zeltor.Match.View;

/// <summary>How the result screen's animation ends, by what can double the rewards.</summary>
public enum PostMatchEnding
{
    /// <summary>
    /// These numbers reach the animator as they are, so its transitions depend on them.
    /// </summary>
    Plain = 0,
    RewardedAd = 1,
    PurchaseReward = 2,
}

/// <summary>A match's result. No number appears by itself: its animation starts each roll in its turn.</summary>
public sealed class PostMatchScreen : UIScreen
{
    /// <summary>The animator's parameter that holds the <see cref="PostMatchEnding"/>.</summary>
    public const string ButtonAnimationIntegerName = "Ending";

    public const string IsWinStreakMainAnimationBoolName = "IsWinStreak";

    private const float SpentAdButtonAlpha = 0.3f;

    [Inject] private readonly PostMatchViewSettings _settings = null!;
    [Inject] private readonly ArenaLabels _arenaLabels = null!;

    /// <summary>
    /// Null until SetupPostMatch has run; no roll may start before that.
    /// </summary>
    private PostMatchViewData _data = null!;
    private UILayerBackground? _layerBackground;
    private bool _isEventGame;
    /// <summary>
    /// Fixed experience plus all score rewards, before the pay factor. StartRewardTextRoll sets it,
    /// so it is 0 until then.
    /// </summary>
    private int _totalRewardExp;

    // The purchase bonus has paid the match twice before the screen opened, and the rolls show what the account gets.
    private int _payFactor = 1;

    public event Action? OnHomeButtonClicked;

    public event Action? OnRewardedAdButtonClicked;

    public required Animator Animator { get; init; }

    public required Node WinHeader { get; init; }

    public required Node Top3Header { get; init; }

    public required Node ResultHeader { get; init; }

    public required Label MatchResultLabel { get; init; }

    public required IReadOnlyList<Graphic> FullScreenGlows { get; init; }

    public required PostMatchPlaceView PlaceView { get; init; }

    public required Panel RewardsBlock { get; init; }

    public required PostMatchRewardView ExpView { get; init; }

    public required PostMatchRewardView MateriaView { get; init; }

    public required IReadOnlyDictionary<ScoreRewardType, Label> ScoreRewardLabels { get; init; }

    public required PostMatchChestView ChestView { get; init; }

    /// <summary>None on a screen for matches that know no streaks.</summary>
    public WinStreakView? WinStreakView { get; init; }

    public required Label WinStreakCountLabel { get; init; }

    public required Animator WinStreakLabelAnimator { get; init; }

    public required Button HomeButton { get; init; }

    public required Button RewardedAdButton { get; init; }

    public required OpacityGroup RewardedAdButtonCanvasGroup { get; init; }

    public required NoAvailableAdsAnimation NoAvailableAdsAnimation { get; init; }

    public required Node PurchaseRewardIndicator { get; init; }

    public required TimerLabel PurchaseRewardTimerLabel { get; init; }

    public override void Show(Action? callback)
    {
        // The animator is held still while the arena remains in view. The timer runs on real time
        // and then releases it, brings in the background and hides the arena's labels in one step.
        Animator.Speed = 0;
        this.StartTimerRealtime(_settings.HeaderAnimationTime, () =>
        {
            Animator.Speed = 1;
            _layerBackground?.Show();
            _arenaLabels.AreShown = false;
        });
        base.Show(callback);
    }

    public void SetupPostMatch(PostMatchViewData data, UILayerBackground? background, bool isEventGame)
    {
        (_data, _layerBackground, _isEventGame) = (data, background, isEventGame);
        var faces = isEventGame ? _settings.GameEventsFaces : _settings.DefaultFaces;
        PlaceView.Setup(data.Place, data.TotalPlayersInGame, faces, isEventGame);
        RewardsBlock.Style = faces.RewardsBlock;
        // Reads the stored data, so it must come after the assignment at the top.
        SetupHeader();
        SetFullScreenGlowColor(_settings.GetFullScreenGlowColor(data.Place, data.TotalPlayersInGame));
        SetupChest(data);
        Animator.SetBool(IsWinStreakMainAnimationBoolName, WinStreakView.IsStreak(data.WinStreakCount));
        // Hidden for now; ShowWinStreakSeparateAnimation sets it up when the animation gets there.
        WinStreakView?.Node.IsActive = false;
        WinStreakCountLabel.Text = NumberFormatter.Format(data.WinStreakCount);
    }

    /// <summary>
    /// Kept apart from SetupPostMatch so that a chest named later can be redrawn without touching
    /// the rolls.
    /// </summary>
    public void SetupChest(PostMatchViewData data) =>
        ChestView.Setup(data.LootBoxUiData, data.IsLootBoxInventoryFull, data.IsChestUnknown);

    public void SetupRewardBlock(bool shouldShowRewardedAd, bool shouldShowPurchaseReward)
    {
        // The purchase bonus takes precedence. If both flags are true, the ending is
        // PurchaseReward, the factor is 2 and the advertisement button is off, so the two
        // doublings never add up on screen.
        var ending = shouldShowPurchaseReward ? PostMatchEnding.PurchaseReward
            : shouldShowRewardedAd ? PostMatchEnding.RewardedAd
            : PostMatchEnding.Plain;
        PurchaseRewardIndicator.IsActive = ending == PostMatchEnding.PurchaseReward;
        _payFactor = shouldShowPurchaseReward ? 2 : 1;
        RewardedAdButton.Node.IsActive = ending == PostMatchEnding.RewardedAd;
        Animator.SetInteger(ButtonAnimationIntegerName, (int)ending);
    }

    public void SetupPurchaseRewardTimerLabel(float expiresTime) => PurchaseRewardTimerLabel.Setup(expiresTime);

    public void SetFullScreenGlowColor(Color color)
    {
        foreach (var glow in FullScreenGlows)
        {
            glow.Color = color;
        }
    }

    public void SetActiveMateriaBonus(bool isActive) => MateriaView.SetActiveBonus(isActive);

    public void SetActiveExpBonus(bool isActive) => ExpView.SetActiveBonus(isActive);

    /// <summary>
    /// Starts at the plain amount without the pay factor. That matches the label because the
    /// advertisement button is active only in the ending where the factor is 1.
    /// </summary>
    public void SetDoubledMateriaReward() => MateriaView.RollToDouble(_data.Materia, _settings.MateriaRollTime);

    /// <summary>It starts where <see cref="StartRewardTextRoll"/> ended.</summary>
    public void SetDoubledExpReward() => ExpView.RollToDouble(_totalRewardExp, _settings.MateriaRollTime);

    public void SetInteractiveRewardedAdButton(bool isInteractive) =>
        UIUtility.SetInteractableCanvasGroup(RewardedAdButtonCanvasGroup, isInteractive, SpentAdButtonAlpha);

    public void PlayNoAvailableRewardAnimation() => NoAvailableAdsAnimation.Play();

    /// <summary>
    /// With a StaticExp of 50 this rolls to 50, or to 100 under the purchase bonus.
    /// </summary>
    public void StartXpTextRoll() => ExpView.Roll(0, _payFactor * _data.StaticExp, _settings.XpRollTime);

    public void StartRewardTextRoll()
    {
        // Starts over from the fixed part, so a repeated call does not add the rewards twice.
        _totalRewardExp = _data.StaticExp;
        foreach (var (type, label) in ScoreRewardLabels)
        {
            // Only types that have a label count towards the total. A reward without one would be
            // missing from the sum as well as from the screen.
            var exp = _data.GetRewardValue(type);
            label.DoRoll(
                0, exp, _settings.RewardRollTime, NumberFormatter.GetFormat(), NumberFormatter.GetFormatProvider());
            _totalRewardExp += exp;
        }

        // Begins exactly where StartXpTextRoll ended. With a StaticExp of 50 and rewards of 10 and
        // 20 it rolls from 50 to 80, or from 100 to 160 under the purchase bonus, while the reward
        // labels still show 10 and 20.
        ExpView.Roll(_payFactor * _data.StaticExp, _payFactor * _totalRewardExp, _settings.RewardRollTime);
    }

    public void StartMateriaTextRoll() =>
        MateriaView.Roll(0, _payFactor * _data.Materia, _settings.MateriaRollTime);

    public void StartRankTextRoll()
    {
        // Follows the flag given to PlaceView.Setup, so the number rolls in the panel that is
        // visible.
        if (_isEventGame)
        {
            PlaceView.RollGloryPoints(_data.GloryPoints);
        }
        else
        {
            PlaceView.RollRank(_data.Rank);
        }
    }

    public void ShowWinStreakContainerAnimation() =>
        WinStreakLabelAnimator.IsEnabled = WinStreakView.IsStreak(_data.WinStreakCount);

    public void ShowWinStreakSeparateAnimation() =>
        WinStreakView?.Setup(_data.WinStreakCount, _data.LeagueWinStreakBonus, _data.SoftStreakBonus);

    protected override void OnWake()
    {
        base.OnWake();
        HomeButton.Clicked += () => OnHomeButtonClicked?.Invoke();
        RewardedAdButton.Clicked += () => OnRewardedAdButtonClicked?.Invoke();
    }

    private void SetupHeader()
    {
        WinHeader.IsActive = _data.IsWinner;
        Top3Header.IsActive = PostMatchViewSettings.IsTopThree(_data.Place, _data.TotalPlayersInGame);
        // The neutral header is the fallback for a player who neither won nor reached the top
        // three.
        ResultHeader.IsActive = !WinHeader.IsActive && !Top3Header.IsActive;
        // The order matters: a winner gets the win text whatever else is set, the killer's name
        // appears only for a loser killed by a player, and all other results count as a death by
        // the zone.
        MatchResultLabel.Text = _data switch
        {
            { IsWinner: true } => _settings.WinText,
            { IsDeadByPlayer: true } => $"{_settings.DeadByPlayerText} {_data.KillerName}",
            _ => _settings.DeadByZoneText,
        };
    }
}
