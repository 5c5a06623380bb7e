using Zeltor.Meta;

namespace Zeltor.UI.Meta;

/// <summary>One row of the gallery, four avatars wide.</summary>
public sealed class AvatarGalleryCellGroup : ListCell
{
    public required IReadOnlyList<AvatarGalleryCell> RowCellViews { get; init; }

    /// <summary>Fills the row from the avatars at its place in the list; past the end, cells stay empty.</summary>
    public void SetData(
        IReadOnlyList<AvatarData> avatars,
        int rowIndex,
        string selectedAvatarId,
        AvatarGalleryCellClickedDelegate click)
    {
        for (var i = 0; i < RowCellViews.Count; i++)
        {
            var cell = RowCellViews[i];
            var index = (rowIndex * RowCellViews.Count) + i;
            cell.Setup(click);
            if (index >= avatars.Count)
            {
                cell.Hide();
                continue;
            }

            cell.SetAvatarData(avatars[index]);
            cell.SetSelected(avatars[index].Id == selectedAvatarId);
        }
    }
}
