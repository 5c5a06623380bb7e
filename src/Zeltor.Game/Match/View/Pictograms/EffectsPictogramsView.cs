using Zeltor.Match.Abilities;

namespace Zeltor.Match.View;

/// <summary>Where the match screen shows the timed effects on the local player.</summary>
public interface IEffectsPictogramsView
{
    void InstantiatePassivePictogramCells(int cellsCount);

    /// <summary>Shows a new effect, or lengthens, starts or queues one of a kind that is already shown.</summary>
    void AddEffectPictogram(PassiveAbility passiveAbility, bool isEffectActive, float duration);

    void RemoveEffectPictogram(PassiveAbility passiveAbility);
}

/// <summary>
/// Helpful effects that queue fill a fixed number of slots from the front; debuffs and effects that never queue get a
/// cell for as long as they last.
/// </summary>
public sealed class EffectsPictogramsView : Component, IEffectsPictogramsView
{
    // By kind of ability. The first of a list runs or is about to; the second waits its turn.
    private readonly Dictionary<Type, List<EffectPictogramCell>> _cellsMap = [];
    private readonly List<EffectPictogramCell> _passiveEffectPictogramCells = [];

    public required Template<EffectPictogramCell> CellPrefab { get; init; }

    public required Node PassiveCellsContainerTransform { get; init; }

    public required Node UniquePassiveCellsContainerTransform { get; init; }

    public required Node DebuffCellsContainerTransform { get; init; }

    /// <summary>Also clears what an earlier showing has left.</summary>
    public void InstantiatePassivePictogramCells(int cellsCount)
    {
        Node.FindAllInChildren<EffectPictogramCell>().ForEach(cell => cell.Node.Destroy());
        _cellsMap.Clear();
        _passiveEffectPictogramCells.Clear();
        for (var i = 0; i < cellsCount; i++)
        {
            _passiveEffectPictogramCells.Add(Engine.Spawn(CellPrefab, PassiveCellsContainerTransform));
        }
    }

    public void AddEffectPictogram(PassiveAbility passiveAbility, bool isEffectActive, float duration)
    {
        if (!passiveAbility.IsPassive)
        {
            return;
        }

        var cells = CellsOf(passiveAbility);
        if (isEffectActive)
        {
            Run(cells, passiveAbility, duration);
        }
        else if (cells.Count < 2)
        {
            Place(cells, passiveAbility, duration);
        }
        else if (cells[1].Level == passiveAbility.Level)
        {
            cells[1].AddTime(duration);
        }
    }

    public void RemoveEffectPictogram(PassiveAbility passiveAbility)
    {
        if (passiveAbility.IsPassive && CellsOf(passiveAbility) is [_, ..] cells)
        {
            RemoveFirst(cells);
        }
    }

    private List<EffectPictogramCell> CellsOf(PassiveAbility ability) =>
        _cellsMap.TryGetValue(ability.Type, out var cells) ? cells : _cellsMap[ability.Type] = [];

    private void Run(List<EffectPictogramCell> cells, PassiveAbility ability, float duration)
    {
        if (cells is [var other, ..] && other.Level != ability.Level)
        {
            RemoveFirst(cells);
        }

        if (cells is [{ IsActive: true } running, ..])
        {
            running.AddTime(duration);
        }
        else
        {
            (cells is [var waiting, ..] ? waiting : Place(cells, ability, duration))?.Activate();
        }
    }

    /// <returns>None if the effect needs a slot and all are taken.</returns>
    private EffectPictogramCell? Place(List<EffectPictogramCell> cells, PassiveAbility ability, float duration)
    {
        var cell = !ability.NeedQueue ? Engine.Spawn(CellPrefab, UniquePassiveCellsContainerTransform)
            : ability.IsDebuff ? Engine.Spawn(CellPrefab, DebuffCellsContainerTransform)
            : _passiveEffectPictogramCells.Find(slot => slot.IsPlaceholder);
        if (cell is not null)
        {
            cell.Prepare(ability, duration);
            cells.Add(cell);
        }

        return cell;
    }

    private void RemoveFirst(List<EffectPictogramCell> cells)
    {
        var cell = cells[0];
        cells.RemoveAt(0);
        if (!_passiveEffectPictogramCells.Remove(cell))
        {
            cell.Node.Destroy();
            return;
        }

        _passiveEffectPictogramCells.Add(cell);
        cell.Node.SiblingIndex = PassiveCellsContainerTransform.Children.Count - 1;
        cell.ActivatePlaceholderBehaviour();
    }
}
