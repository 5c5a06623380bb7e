/*
 * Spreads a list of avatars over a fixed set of cells and keeps the mark on the selected one.
 * SetData fills and marks without raising the event; a click marks its cell first and then raises
 * it.
 */
using Zeltor.Meta;

namespace Zeltor.UI.Meta;

/// <summary>A fixed list of avatars, of which one is selected.</summary>
public sealed class AvatarScrollPanel : Component
{
    public event Action<AvatarData>? OnAvatarDataSelected;

    public required IReadOnlyList<AvatarScrollCell> Cells { get; init; }

    public void SetData(IReadOnlyList<AvatarData> avatars, AvatarData? selected)
    {
        foreach (var (index, cell) in Cells.Index())
        {
            // Spare cells are switched off, and avatars beyond the number of cells are not shown:
            // with 4 cells, a list of 6 shows its first 4.
            cell.Node.IsActive = index < avatars.Count;
            if (cell.Node.IsActive)
            {
                cell.SetAvatarData(avatars[index]);
            }
        }

        Mark(selected);
    }

    protected override void OnWake()
    {
        foreach (var cell in Cells)
        {
            // Reads the avatar at the time of the click, so the one subscription stays right after
            // SetData refills the cell.
            cell.Button.Clicked += () => Select(cell.AvatarData);
        }
    }

    private void Select(AvatarData? avatar)
    {
        if (avatar is not null)
        {
            Mark(avatar);
            OnAvatarDataSelected?.Invoke(avatar);
        }
    }

    private void Mark(AvatarData? selected)
    {
        foreach (var cell in Cells)
        {
            cell.Selection.IsActive = selected is not null && cell.AvatarData == selected;
        }
    }
}
