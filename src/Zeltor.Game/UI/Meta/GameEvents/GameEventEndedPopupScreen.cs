using Zeltor.Meta;

namespace Zeltor.UI;

/// <summary>Shows what an ended event paid, one tile per reward. The chests among them open when it closes.</summary>
public sealed class GameEventEndedPopupScreen : UIScreen
{
    [Inject] private readonly GameEventEndedPopupScreenSettings _settings = null!;
    private readonly List<UiItemObject> _itemObjects = [];

    public event Action? OnCloseButtonClicked;

    public required Button CloseButton { get; init; }

    public required UIRect ItemsParentRectTransform { get; init; }

    public IReadOnlyList<UiItemObject> ItemObjects => _itemObjects;

    /// <summary>Called by the popup's clip.</summary>
    public static void PlaySound() => SoundManager.Instance.Play(SoundType.SFX.GetAchievement);

    /// <summary>Builds the tiles once: the popup is a new object every time it opens.</summary>
    public void Setup(IReadOnlyList<MetaItemData> items)
    {
        foreach (var item in items)
        {
            var itemObject = Engine.Spawn(_settings.UiItemObject, ItemsParentRectTransform.Node);
            itemObject.SetItem(item);
            _itemObjects.Add(itemObject);
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        CloseButton.Clicked += () => OnCloseButtonClicked?.Invoke();
    }
}
