namespace Zeltor.LootBox;

/// <summary>The account's chest slots, in the server's order; an empty slot is null.</summary>
public sealed class LootBoxDataContainer
{
    public const int MaxLootBoxesInContainer = 4;

    private readonly List<LootBoxData?> _lootBoxesData = [];

    public void SetLootBoxes(LootBoxData?[]? lootBoxes)
    {
        if (lootBoxes is not null)
        {
            _lootBoxesData.Clear();
            _lootBoxesData.AddRange(lootBoxes);
        }
    }

    public IReadOnlyList<LootBoxData?> GetLootBoxesData() => _lootBoxesData;

    public int GetNumberOfLootBoxes() => _lootBoxesData.Count(slot => slot is not null);

    public bool IsContainerFull() => GetNumberOfLootBoxes() == MaxLootBoxesInContainer;

    /// <summary>Puts the record in place of the chest with the same uid, if a slot holds one.</summary>
    public void ReplaceData(LootBoxData lootBox)
    {
        var index = _lootBoxesData.FindIndex(slot => slot?.Uid == lootBox.Uid);
        if (index >= 0)
        {
            _lootBoxesData[index] = lootBox;
        }
    }
}
