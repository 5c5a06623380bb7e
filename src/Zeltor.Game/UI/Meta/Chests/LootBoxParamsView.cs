/*
 * Fills the panel of one chest and turns its button clicks into events that carry that chest.
 * Setup stores the chest, draws its picture and name, then has SetupRanges show the possible
 * rewards and SetupButtons show what its state allows. The buttons are wired once in OnWake, and
 * Raise reads the stored chest at the moment of the click, so Setup can be called again for
 * another chest without rewiring. Nothing is opened here; the listeners of the three events act on
 * the click.
 */
using Zeltor.LootBox;

namespace Zeltor.UI;

/// <summary>The chosen chest: what it can hold, and the one way to open it that its state allows.</summary>
public sealed class LootBoxParamsView : Component
{
    /// <summary>
    /// Stands in for ranges that are null. With each maximum at 0, SetupBlock hides all three
    /// blocks.
    /// </summary>
    private static readonly LootBoxParametersData NoRanges = new(LootBoxType.None, 0, 0, 0, 0, 0, 0);

    [Inject] private readonly LootBoxesScreenSettings _settings = null!;
    /// <summary>
    /// The chest of the latest Setup, and null before the first one.
    /// </summary>
    private LootBoxData? _lootBoxData;

    public event Action<LootBoxData>? OnStartOpeningButtonClicked;

    public event Action<LootBoxData>? OnOpenButtonClicked;

    public event Action<LootBoxData>? OnFastOpenButtonClicked;

    public required Image LootBoxImage { get; init; }

    public required Graphic Glow { get; init; }

    public required Label NameTextLabel { get; init; }

    public required Label MateriaRewardTextLabel { get; init; }

    public required Label CatalystRewardTextLabel { get; init; }

    public required Label CellShardsRewardTextLabel { get; init; }

    public required Button StartOpeningButton { get; init; }

    public required Button OpenButton { get; init; }

    /// <summary>Opens a chest that is opening, for what is left of its time.</summary>
    public required ZeltorPurchaseButton FastOpenButton { get; init; }

    /// <summary>Opens a closed chest while another one is opening.</summary>
    public required ZeltorPurchaseButton OpenClosedBoxButton { get; init; }

    public required Node FastOpenTimerContainer { get; init; }

    public required TimerLabel FastOpenTimerLabel { get; init; }

    public required Node MateriaLayoutObject { get; init; }

    public required Node FirstSeparatorLayoutObject { get; init; }

    public required Node CatalystLayoutObject { get; init; }

    public required Node SecondSeparatorLayoutObject { get; init; }

    public required Node ShardsLayoutObject { get; init; }

    public void Setup(LootBoxData lootBoxData, bool canBeOpenedByHard)
    {
        _lootBoxData = lootBoxData;
        var look = lootBoxData.LootBoxUiData;
        LootBoxImage.Sprite = look?.LootBoxSprite ?? _settings.PlainLootBoxSprite;
        Glow.Color = (look?.Color ?? Color.White).WithAlpha(look is null ? 0 : 0.45f);
        NameTextLabel.Text = look?.Name ?? LocalizationDataBase.Text(_settings.PlainLootBoxNameKey);
        SetupRanges(lootBoxData.LootBoxParametersData);
        SetupButtons(lootBoxData, canBeOpenedByHard);
    }

    protected override void OnWake()
    {
        StartOpeningButton.Clicked += () => Raise(OnStartOpeningButtonClicked);
        OpenButton.Clicked += () => Raise(OnOpenButtonClicked);
        FastOpenButton.Clicked += () => Raise(OnFastOpenButtonClicked);
        // Both purchase buttons raise the same event. A listener tells the two cases apart, if it
        // must, by the state of the chest it is handed.
        OpenClosedBoxButton.Clicked += () => Raise(OnFastOpenButtonClicked);
    }

    // Shown exactly when its maximum is above 0.
    private static int SetupBlock(Node block, Label label, int min, int max)
    {
        block.IsActive = max > 0;
        label.Text = $"x{NumberFormatter.Format(min)}-{NumberFormatter.Format(max)}";
        return max > 0 ? 1 : 0;
    }

    // Ranges that were not loaded are hidden, like those whose maximum is 0.
    private void SetupRanges(LootBoxParametersData? ranges)
    {
        var r = ranges ?? NoRanges;
        // SetupBlock returns 1 for a block it shows and 0 for one it hides, so the sum is the
        // number of visible blocks, from 0 to 3.
        var activeBlocks =
            SetupBlock(MateriaLayoutObject, MateriaRewardTextLabel, r.MinMateriaReward, r.MaxMateriaReward)
            + SetupBlock(CatalystLayoutObject, CatalystRewardTextLabel, r.MinCatalystReward, r.MaxCatalystReward)
            + SetupBlock(ShardsLayoutObject, CellShardsRewardTextLabel, r.MinCellShardsReward, r.MaxCellShardsReward);
        // The separators depend on the count alone, not on which blocks show. With Materia 10-20,
        // Catalyst 0-0 and shards 1-3 the count is 2, so the first separator shows and the second
        // does not.
        FirstSeparatorLayoutObject.IsActive = activeBlocks > 1;
        SecondSeparatorLayoutObject.IsActive = activeBlocks > 2;
    }

    private void SetupButtons(LootBoxData lootBoxData, bool canBeOpenedByHard)
    {
        // Everything is hidden and the countdown stopped before the state is looked at, so that
        // nothing of the chest shown before remains. Each case then turns on only its own
        // controls.
        StartOpeningButton.Node.IsActive = false;
        OpenButton.Node.IsActive = false;
        FastOpenButton.Node.IsActive = false;
        OpenClosedBoxButton.Node.IsActive = false;
        FastOpenTimerContainer.IsActive = false;
        FastOpenTimerLabel.Stop();
        // Read for every state, though only the two purchase buttons use it, so PurchaseData must
        // be present even on a ready chest.
        var price = lootBoxData.PurchaseData.HardPrice;
        switch (lootBoxData.LootBoxState)
        {
            case LootBoxState.Opened:
                OpenButton.Node.IsActive = true;
                break;
            case LootBoxState.Opening:
                FastOpenButton.Node.IsActive = true;
                FastOpenButton.SetPrice(price, CurrencyType.Hard);
                FastOpenTimerContainer.IsActive = true;
                FastOpenTimerLabel.Setup(lootBoxData.ExpiresAtUnscaledTime);
                break;
            // Must stand before the plain Closed case, which takes the closed chests this
            // condition turns down.
            case LootBoxState.Closed when canBeOpenedByHard:
                OpenClosedBoxButton.Node.IsActive = true;
                OpenClosedBoxButton.SetPrice(price, CurrencyType.Hard);
                break;
            case LootBoxState.Closed:
                StartOpeningButton.Node.IsActive = true;
                break;
        }
    }

    private void Raise(Action<LootBoxData>? clicked)
    {
        // A click that comes before the first Setup has no chest to pass on and is dropped.
        if (_lootBoxData is { } lootBoxData)
        {
            clicked?.Invoke(lootBoxData);
        }
    }
}
