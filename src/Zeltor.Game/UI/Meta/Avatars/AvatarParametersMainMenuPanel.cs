using Zeltor.Meta;

namespace Zeltor.UI.Meta;

/// <summary>The main menu's drawing of an avatar, which adds its level.</summary>
public sealed class AvatarParametersMainMenuPanel : AvatarGalleryParametersPanel
{
    public required Label LevelLabel { get; init; }

    public override void SetAvatarData(AvatarData avatar)
    {
        base.SetAvatarData(avatar);
        LevelLabel.Text = $"{Settings.AvatarLevelLabel} {avatar.Level}";
    }
}
