using Zeltor.Meta;

namespace Zeltor.Tutorial;

/// <summary>
/// The gallery button leads to the avatars, once the guide at the left has said so. Its press first selects the
/// avatar that the gallery's walkthrough then explains, and sends the guide away.
/// </summary>
public sealed class EnterSkinLibraryChapter()
    : MainMenuSpotlightChapter(MainMenuTutorialButton.SkinLibrary, SideTip.Left, step: 40)
{
    private IPlayerAvatarPicker? _avatarPicker;

    /// <summary>The avatar that the gallery's walkthrough speaks of.</summary>
    public required string DefaultAvatarDataId { get; init; }

    [Inject]
    public void Construct(IPlayerAvatarPicker avatarPicker) => _avatarPicker = avatarPicker;

    public override void Dispose()
    {
        _avatarPicker = null;
        base.Dispose();
    }

    protected override void OnPressed(MainMenuTutorialView view)
    {
        _avatarPicker?.SetCurrentAvatar(DefaultAvatarDataId);
        view.SetActiveSideTip(SideTip.Left, false);
    }
}
