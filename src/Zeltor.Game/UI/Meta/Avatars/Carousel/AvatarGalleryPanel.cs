using Zeltor.Meta;

namespace Zeltor.UI.Meta;

/// <summary>The main menu's carousel of open avatars. The one in its middle goes into the next match.</summary>
public sealed class AvatarGalleryPanel : Component
{
    public const string Tag = nameof(AvatarGalleryPanel);

    [Inject] private readonly AvatarDataContainer _avatars = null!;
    [Inject] private readonly IPlayerAvatarPicker _picker = null!;
    private List<AvatarData> _galleryAvatars = [];
    private int _selectedAvatarIndex;

    // With an even number of avatars one of them has no partner on the other side; it stands where the last one went.
    private int _sideOfTheOddOneOut = 1;

    public required Button NextButton { get; init; }

    public required Button PreviousButton { get; init; }

    /// <summary>Explains why there is nothing to step to.</summary>
    public required PopoverButton NextTooltip { get; init; }

    /// <inheritdoc cref="NextTooltip"/>
    public required PopoverButton PreviousTooltip { get; init; }

    public required AvatarParametersPanel ParametersPanel { get; init; }

    public required CarouselStage Stage { get; init; }

    /// <summary>Shows the player's avatar, which also settles a valid choice before any match can start.</summary>
    public void Refresh()
    {
        _galleryAvatars = GetGalleryAvatars();
        if (GetCurrentAvatarData() is not { } current)
        {
            GameLogger.Error("AvatarGalleryPanel: Current AvatarData is null");
            return;
        }

        _selectedAvatarIndex = _galleryAvatars.IndexOf(current);
        if (_selectedAvatarIndex < 0)
        {
            GameLogger.Error("AvatarGalleryPanel: Current AvatarData <" + current.Id + "> not found at Gallery Avatars");
            return;
        }

        ParametersPanel.SetAvatarData(current);
        Stage.Cast(AvatarAt);
    }

    protected override void OnWake()
    {
        NextButton.Clicked += () => Step(1, NextTooltip);
        PreviousButton.Clicked += () => Step(-1, PreviousTooltip);
    }

    protected override void OnEnable() => _picker.OnAvatarChanged += HandleSelectedAvatarDataChanged;

    protected override void OnDisable() => _picker.OnAvatarChanged -= HandleSelectedAvatarDataChanged;

    private AvatarData? GetCurrentAvatarData() => _picker.GetCurrentAvatar();

    private List<AvatarData> GetGalleryAvatars() => _avatars.GetAllOpenAvatars();

    private void HandleSelectedAvatarDataChanged(PlayerAvatarSelectedEventArgs selection) => Refresh();

    private void Step(int direction, PopoverButton tooltip)
    {
        if (_galleryAvatars.Count == 0)
        {
            return;
        }

        if (_galleryAvatars.Count == 1)
        {
            tooltip.ShowPopover();
            Stage.Nudge(direction);
        }
        else
        {
            _sideOfTheOddOneOut = -direction;
            Stage.Slide(direction);
        }

        _picker.SetAvatar(OpenAvatarAt(direction));
    }

    // A lone avatar is flanked by the first ones still to be opened, rather than by itself. Any other avatar shows
    // once, so two of them stand side by side instead of the second one flanking the first on both sides.
    private AvatarData? AvatarAt(int distance)
    {
        var count = _galleryAvatars.Count;
        if (distance != 0 && count == 1)
        {
            return _avatars.GetAllAvatars().Where(avatar => !avatar.IsOpen).ElementAtOrDefault(distance > 0 ? 0 : 1);
        }

        var isOnce = Math.Abs(distance) <= (count - 1) / 2
            || (count % 2 == 0 && distance == count / 2 * _sideOfTheOddOneOut);
        return isOnce ? OpenAvatarAt(distance) : null;
    }

    private AvatarData OpenAvatarAt(int distance) =>
        _galleryAvatars[(int)Scalar.Repeat(_selectedAvatarIndex + distance, _galleryAvatars.Count)];
}
