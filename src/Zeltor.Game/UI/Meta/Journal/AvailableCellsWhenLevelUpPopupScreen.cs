using Zeltor.Meta;

namespace Zeltor.UI.Meta;

/// <summary>
/// Shows avatars of a class that the account's new level made available: three of them, on a stage of three places
/// or, for a larger class, of five.
/// </summary>
public sealed class AvailableCellsWhenLevelUpPopupScreen : UIScreen
{
    private const int ShownAvatars = 3;

    /// <summary>From this many avatars on, the class is shown on the stage of five places.</summary>
    private const int FivePlacesFrom = 4;

    [Inject] private readonly SkinSettings _skinSettings = null!;

    public event Action? OnCrossButtonClicked;

    public event Action? OnAcceptButtonClicked;

    public required Label ClassLabel { get; init; }

    public required Button CrossButton { get; init; }

    public required Button AcceptButton { get; init; }

    public required Node ThreePlacesLayout { get; init; }

    public required Node FivePlacesLayout { get; init; }

    /// <summary>The left, middle and right places of the stage of three.</summary>
    public required IReadOnlyList<AvailableCellsWhenLevelUpElement> ThreePlaces { get; init; }

    /// <summary>The left, middle and right places of the stage of five; its outer two only hint at more.</summary>
    public required IReadOnlyList<AvailableCellsWhenLevelUpElement> FivePlaces { get; init; }

    public static void PlaySound() => SoundManager.Instance.Play(SoundType.SFX.CellPurchase);

    public void Setup(AvatarClassType avatarClassType, int cellsCount, IReadOnlyList<AvatarData>? avatars)
    {
        ClassLabel.Text = _skinSettings.GetSkinClassNameByType(avatarClassType);
        ClassLabel.Color = _skinSettings.GetClassColor(avatarClassType);
        var isFive = cellsCount >= FivePlacesFrom;
        ThreePlacesLayout.IsActive = !isFive;
        FivePlacesLayout.IsActive = isFive;
        var places = isFive ? FivePlaces : ThreePlaces;
        foreach (var place in places)
        {
            place.Clear();
        }

        if (avatars is not { Count: >= ShownAvatars })
        {
            GameLogger.Error("AvailableCellsWhenLevelUpPopupScreen, Setup: 'avatarDataArray' is null or less then 3:"
                + $" count '{avatars?.Count}'");
            return;
        }

        for (var i = 0; i < ShownAvatars; i++)
        {
            places[i].Setup(avatars[i]);
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        CrossButton.Clicked += () => OnCrossButtonClicked?.Invoke();
        AcceptButton.Clicked += () => OnAcceptButtonClicked?.Invoke();
    }
}
