/*
 * Serves the gallery's recycling list with rows of four avatars and passes clicks on their cells
 * on as one event. SetData stores the avatars and the player's current id, then reloads the list,
 * which asks back through the IListSource methods for the count, the size and the view of its
 * rows.
 */
using Zeltor.Meta;

namespace Zeltor.UI.Meta;

/// <summary>Feeds the gallery's list with rows of avatars, the player's own avatar marked.</summary>
public sealed class AvatarGalleryScrollController : Component, IListSource
{
    /// <summary>
    /// Has to agree with the number of cells in the row template, which works out its avatars from
    /// its own count, and with the factor in GetNumberOfCells.
    /// </summary>
    public const int NumberOfCellsPerRow = 4;
    public const float CellViewSize = 286;

    [Inject] private readonly IPlayerAvatarPicker _avatarPicker = null!;

    private IReadOnlyList<AvatarData> _scrollAvatarData = [];
    private string _currentAvatarId = "";
    private AvatarGalleryCellClickedDelegate? _click;

    public event Action<AvatarData>? OnGalleryCellClicked;

    public required RecyclingList RowScroller { get; init; }

    public required Template<AvatarGalleryCellGroup> RowTemplate { get; init; }

    public IReadOnlyList<AvatarData> Avatars => _scrollAvatarData;

    /// <summary>Shows the avatars from the row of the focused one, or of the player's own without a focus.</summary>
    public void SetData(IReadOnlyList<AvatarData> avatars, string? focusAvatarId)
    {
        _scrollAvatarData = avatars;
        _currentAvatarId = _avatarPicker.GetCurrentAvatar()?.Id ?? "";
        var focusId = string.IsNullOrEmpty(focusAvatarId) ? _currentAvatarId : focusAvatarId;
        // The avatar at index 6 is in row 6 / 4 = 1. One that the filter left out gives -1, which
        // becomes 0 and so the first row.
        var focusRow = Math.Max(0, IndexOf(focusId)) / NumberOfCellsPerRow;
        RowScroller.Source = this;
        RowScroller.Reload();
        RowScroller.JumpToDataIndex(focusRow);
    }

    /// <summary>
    /// Rounds up so that a part-filled last row counts: 9 avatars give 2.25 and so 3 rows, and none
    /// give 0.
    /// </summary>
    public int GetNumberOfCells() => (int)MathF.Ceiling(_scrollAvatarData.Count * 0.25f);

    public float GetCellViewSize(int dataIndex) => CellViewSize;

    public ListCell GetCellView(RecyclingList list, int dataIndex)
    {
        var row = list.GetCellView(RowTemplate);
        // The mark goes to the player's own avatar, not to the focused one. The delegate is made
        // once and shared by the rows.
        row.SetData(_scrollAvatarData, dataIndex, _currentAvatarId, _click ??= Click);
        return row;
    }

    private int IndexOf(string avatarId)
    {
        for (var i = 0; i < _scrollAvatarData.Count; i++)
        {
            if (_scrollAvatarData[i].Id == avatarId)
            {
                return i;
            }
        }

        return -1;
    }

    private void Click(AvatarData avatar) => OnGalleryCellClicked?.Invoke(avatar);
}
