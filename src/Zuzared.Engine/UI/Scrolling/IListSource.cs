namespace Zuzared.Engine.UI;

/// <summary>Tells a <see cref="RecyclingList"/> what it holds.</summary>
public interface IListSource
{
    int GetNumberOfCells();

    /// <summary>A cell's length along the list.</summary>
    float GetCellViewSize(int dataIndex);

    /// <summary>Takes a cell from <see cref="RecyclingList.GetCellView"/> and fills it with an entry.</summary>
    ListCell GetCellView(RecyclingList list, int dataIndex);
}
