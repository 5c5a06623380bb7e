using Zuzared.Engine.Scenes;

namespace Zuzared.Engine.UI;

/// <summary>The root of one cell of a <see cref="RecyclingList"/>, which shows one entry after another.</summary>
public abstract class ListCell : Component
{
    /// <summary>The entry that the cell shows now.</summary>
    public int DataIndex { get; internal set; }

    internal object? Template { get; set; }

    /// <summary>Redraws the cell from the entry that it holds.</summary>
    public virtual void RefreshCellView()
    {
    }
}
