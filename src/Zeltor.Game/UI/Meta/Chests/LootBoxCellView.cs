using Zeltor.LootBox;

namespace Zeltor.UI;

/// <summary>One chest slot: empty, or a chest that is closed, opening with its countdown, or ready.</summary>
public sealed class LootBoxCellView : Component
{
    [Inject] private readonly LootBoxesScreenSettings _settings = null!;

    public event Action<int>? OnCellClicked;

    /// <summary>The hours of the countdown have dropped, and so has the price of opening at once.</summary>
    public event Action<int>? OnTimerHourEnded;

    public required UIRect RectTransformForScale { get; init; }

    public required Node EmptyContainer { get; init; }

    public required Node NonEmptyContainer { get; init; }

    public required Panel BackgroundImage { get; init; }

    public required Graphic Glow { get; init; }

    public required Image LootBoxImage { get; init; }

    /// <summary>Pulses around a chest that is ready.</summary>
    public required Panel ReadyRing { get; init; }

    public required Button CellButton { get; init; }

    public required Node ClosedBoxContainer { get; init; }

    public required Label ClosedBoxChestNameTextLabel { get; init; }

    public required Node OpeningBoxContainer { get; init; }

    public required Label OpeningBoxChestNameTextLabel { get; init; }

    public required TimerLabel OpeningBoxTimerLabel { get; init; }

    public required Node OpenedBoxContainer { get; init; }

    public required Label OpenedBoxChestNameTextLabel { get; init; }

    public required Panel SelectedImage { get; init; }

    /// <summary>Plays the clip of a ready chest.</summary>
    public required Animator Animator { get; init; }

    /// <summary>Null for an empty slot.</summary>
    public LootBoxData? LootBoxData { get; private set; }

    public int Index { get; private set; }

    /// <summary>Another chest is opening, so this one can only be opened at once, for Catalyst.</summary>
    public bool CanBeOpenedByHard { get; set; }

    public bool IsSelected => SelectedImage.Node.IsActive;

    public void Setup(LootBoxData? lootBoxData, int index)
    {
        LootBoxData = lootBoxData;
        Index = index;
        CanBeOpenedByHard = false;
        EmptyContainer.IsActive = lootBoxData is null;
        NonEmptyContainer.IsActive = lootBoxData is not null;
        CellButton.IsEnabled = lootBoxData is not null;
        BackgroundImage.Style = _settings.EmptyCellBackground;
        OpeningBoxTimerLabel.Stop();
        Animator.SetBool(_settings.NeedAnimationBoolParameterName, false);
        if (lootBoxData is null)
        {
            SetSelected(false);
            return;
        }

        // A chest that has no looks is drawn plain: a card, the generic chest and a generic name.
        var look = lootBoxData.LootBoxUiData;
        var color = look?.Color ?? Color.White;
        BackgroundImage.Style = _settings.CellBackground with { Rim = color.WithAlpha(0.45f) };
        SelectedImage.Style = SelectedImage.Style with { Rim = color };
        ReadyRing.Style = ReadyRing.Style with { Rim = color };
        Glow.Color = color.WithAlpha(look is null ? 0 : 0.5f);
        LootBoxImage.Sprite = look?.LootBoxSprite ?? _settings.PlainLootBoxSprite;
        var name = look?.Name ?? LocalizationDataBase.Text(_settings.PlainLootBoxNameKey);
        Deselect();
        ClosedBoxContainer.IsActive = lootBoxData.LootBoxState == LootBoxState.Closed;
        OpeningBoxContainer.IsActive = lootBoxData.LootBoxState == LootBoxState.Opening;
        OpenedBoxContainer.IsActive = lootBoxData.LootBoxState == LootBoxState.Opened;
        ClosedBoxChestNameTextLabel.Text = OpeningBoxChestNameTextLabel.Text = OpenedBoxChestNameTextLabel.Text = name;
        if (lootBoxData.LootBoxState == LootBoxState.Opening)
        {
            OpeningBoxTimerLabel.Setup(lootBoxData.ExpiresAtUnscaledTime);
        }

        Animator.SetBool(_settings.NeedAnimationBoolParameterName, lootBoxData.LootBoxState == LootBoxState.Opened);
    }

    /// <summary>A chosen slot is larger, framed, and cannot be clicked again.</summary>
    public void Select()
    {
        SetSelected(true);
        RectTransformForScale.Node.LocalScale = _settings.SelectedLocalScale;
        CellButton.IsEnabled = false;
    }

    public void Deselect()
    {
        SetSelected(false);
        RectTransformForScale.Node.LocalScale = Vector2.One;
        CellButton.IsEnabled = LootBoxData is not null;
    }

    protected override void OnWake() => CellButton.Clicked += () => OnCellClicked?.Invoke(Index);

    protected override void OnEnable() => OpeningBoxTimerLabel.OnHourEnded += TimerLabel_OnHourEnded;

    protected override void OnDisable() => OpeningBoxTimerLabel.OnHourEnded -= TimerLabel_OnHourEnded;

    private void SetSelected(bool isSelected) => SelectedImage.Node.IsActive = isSelected;

    private void TimerLabel_OnHourEnded() => OnTimerHourEnded?.Invoke(Index);
}
