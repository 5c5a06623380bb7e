using Zeltor.Meta;

namespace Zeltor.UI.Meta;

/// <summary>One place of the popup of newly available avatars: a picture and a name, empty until set up.</summary>
public sealed class AvailableCellsWhenLevelUpElement : Component
{
    public required Label NameLabel { get; init; }

    public required Image AvatarImage { get; init; }

    public void Setup(AvatarData avatar)
    {
        NameLabel.Text = avatar.Name;
        AvatarImage.Sprite = avatar.SkinData.SkinSprite;
    }

    public void Clear()
    {
        NameLabel.Text = "";
        AvatarImage.Sprite = null;
    }
}
