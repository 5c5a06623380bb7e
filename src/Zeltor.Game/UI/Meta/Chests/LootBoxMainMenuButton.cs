/*
 * Keeps the menu's chest button in step with the chest system. CheckStatusAndUpdate draws from the
 * slots already held or goes through Reload, and an expiry event, heard only while the component
 * is enabled, goes through Reload too. Reload ends in UpdateView on success and in a dialog
 * offering another try on failure. UpdateView clears the former look, lets Shown pick one chest,
 * and sets text, timer, tag and animation from that chest's state. It shares _textTween with
 * PlayTextTween: the one pauses the pulse, the other starts or resumes it.
 */
namespace Zeltor.LootBox;

/// <summary>
/// The main menu's way to the chests. It sums the slots up: how many are taken, and the chest that is furthest on:
/// one that is ready, else the one opening soonest, else a closed one.
/// </summary>
public sealed class LootBoxMainMenuButton : Component
{
    private const float TextPulseScale = 1.12f;
    private const float TextPulseSeconds = 0.45f;

    [Inject] private readonly LootBoxSystem _lootBoxSystem = null!;
    [Inject] private readonly UIManager _uiManager = null!;
    [Inject] private readonly LootBoxMainMenuButtonSettings _settings = null!;
    /// <summary>
    /// Null until a ready chest is first drawn. After that it is paused and resumed, and replaced
    /// only once it is no longer active.
    /// </summary>
    private Tween? _textTween;

    public required Node CounterObject { get; init; }

    public required Label LootBoxesCounterTextLabel { get; init; }

    public required Label MainTextLabel { get; init; }

    public required Panel Tag { get; init; }

    public required Node TimerObject { get; init; }

    public required TimerLabel TimerLabel { get; init; }

    public required Button Button { get; init; }

    public required Animator Animator { get; init; }

    public bool IsReadyAnimationOn => Animator.GetBool(_settings.NeedAnimationBoolParameterName);

    /// <summary>Draws the slots, reloading them first if a chest's timer has run out since they were loaded.</summary>
    public void CheckStatusAndUpdate()
    {
        if (_lootBoxSystem.IsBoxesUpdatedAfterTimeExpired)
        {
            UpdateView();
        }
        else
        {
            Reload();
        }
    }

    protected override void OnEnable() => _lootBoxSystem.OnLootBoxTimeExpired += LootBoxSystem_OnLootBoxTimeExpired;

    protected override void OnDisable() => _lootBoxSystem.OnLootBoxTimeExpired -= LootBoxSystem_OnLootBoxTimeExpired;

    /// <summary>
    /// Goes through the slots once; empty ones match no case, and with no match the result is null.
    /// For a closed chest, then one expiring at 500, then one expiring at 300, the last is
    /// returned. A ready chest ends the search at once.
    /// </summary>
    private static LootBoxData? Shown(IReadOnlyList<LootBoxData?> lootBoxes)
    {
        LootBoxData? shown = null;
        foreach (var lootBox in lootBoxes)
        {
            switch (lootBox?.LootBoxState)
            {
                case LootBoxState.Opened:
                    return lootBox;
                // The first test holds while shown is null or a closed chest, so the times are
                // compared only between two opening chests. On equal times the earlier slot stays.
                case LootBoxState.Opening when shown is not { LootBoxState: LootBoxState.Opening }
                    || lootBox.ExpiresAtUnscaledTime < shown.ExpiresAtUnscaledTime:
                    shown = lootBox;
                    break;
                case LootBoxState.Closed when shown is null:
                    shown = lootBox;
                    break;
            }
        }

        return shown;
    }

    private void LootBoxSystem_OnLootBoxTimeExpired(LootBoxData lootBox) => Reload();

    /// <summary>
    /// The dialog gets Reload itself as its callback, so a new try that fails leads back to the
    /// same dialog.
    /// </summary>
    private void Reload() => _lootBoxSystem.LoadLootBoxes(
        isSuccess =>
        {
            if (isSuccess)
            {
                UpdateView();
            }
            else
            {
                // Going back keeps the button as it was, and the next visit to the menu tries again.
                _uiManager.ShowDialog(
                    UIDialogScreenId.MetaServerError,
                    new UIDialogParameters(Reload, denyCallback: static () => { }));
            }
        },
        needHoldOn: true);

    private void UpdateView()
    {
        var count = _lootBoxSystem.GetNumberOfLootBoxesInInventory();
        CounterObject.IsActive = count > 0;
        LootBoxesCounterTextLabel.Text = NumberFormatter.Format(count);
        // The cases below set only what their own state needs, so whatever another state left
        // behind is cleared first. Otherwise the countdown would stay on beside the text of a
        // chest that has become ready.
        MainTextLabel.Text = "";
        // Pausing stops the pulse wherever it is, so without this the text could stay enlarged.
        MainTextLabel.Node.LocalScale = Vector2.One;
        _textTween?.Pause();
        TimerObject.IsActive = false;
        TimerLabel.Stop();
        SetTagLook(isReady: false);

        // Without a ready chest the button is still, rather than bouncing for one that has been opened meanwhile.
        var shown = Shown(_lootBoxSystem.GetLootBoxesData());
        Animator.SetBool(_settings.NeedAnimationBoolParameterName, shown?.LootBoxState == LootBoxState.Opened);
        switch (shown?.LootBoxState)
        {
            case LootBoxState.Opening:
                TimerObject.IsActive = true;
                TimerLabel.Setup(shown.ExpiresAtUnscaledTime);
                break;
            case LootBoxState.Opened:
                SetTagLook(isReady: true);
                MainTextLabel.Text = _settings.ReadyLootBoxText;
                PlayTextTween();
                break;
            case LootBoxState.Closed:
                MainTextLabel.Text = _settings.AvailableLootBoxText;
                break;
            default:
                MainTextLabel.Text = _settings.NoLootBoxesText;
                break;
        }
    }

    private void SetTagLook(bool isReady)
    {
        Tag.Style = isReady ? _settings.ReadyTagStyle : _settings.TagStyle;
        var ink = isReady ? _settings.ReadyTagTextColor : _settings.TagTextColor;
        // Both labels take the ink, since the state decides which of them shows on the tag.
        MainTextLabel.Color = TimerLabel.TextLabel.Color = ink;
    }

    private void PlayTextTween()
    {
        // Two endless tweens would both drive the scale of the same node, so a living one is
        // reused.
        if (_textTween is { IsActive: true } tween)
        {
            tween.Resume();
            return;
        }

        _textTween = MainTextLabel.Node.TweenScale(TextPulseScale, TextPulseSeconds)
            .WithEase(Easing.InOutQuad)
            .WithLoops(Tween.Forever, LoopMode.BackAndForth);
    }
}
