namespace Zeltor.Meta;

/// <summary>A kind of play bonus, which lasts some matches. All avatars that carry it share its state.</summary>
public sealed class BonusData
{
    /// <summary>Where the bonus is announced.</summary>
    public enum ShowPopupType
    {
        InMainMenu = 0,
        OnEndGame = 1,
    }

    public required string Id { get; init; }

    public required Sprite SkinSprite { get; init; }

    public required string SkinHeaderTextKey { get; init; }

    public required string BonusHeaderTextKey { get; init; }

    public ShowPopupType PopupType { get; init; }

    public int LeftPlayCount { get; private set; }

    public bool IsContentShowed { get; private set; }

    public bool IsEnabled => LeftPlayCount != 0;

    public string SkinHeaderText => LocalizationDataBase.Text(SkinHeaderTextKey);

    public string BonusHeaderText => LocalizationDataBase.Text(BonusHeaderTextKey);

    public void Setup(int leftPlayCount, bool isContentShowed)
    {
        LeftPlayCount = leftPlayCount;
        IsContentShowed = isContentShowed;
    }
}
