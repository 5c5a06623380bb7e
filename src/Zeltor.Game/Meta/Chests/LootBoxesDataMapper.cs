/*
 * Joins the server's state of a chest slot with the parameters and look held for the chest's type.
 */
namespace Zeltor.LootBox;

/// <summary>Maps a chest slot; an empty one gives null.</summary>
public sealed class LootBoxesDataMapper(LootBoxParametersDataContainer parameters, LootBoxUiDataContainer looks)
    : BaseDataMapper<LootBoxData?, LootBoxDTO>
{
    /// <summary>
    /// The time left becomes a deadline as the slot is mapped, so mapping a stored answer later
    /// would push the deadline back.
    /// </summary>
    public override LootBoxData? Map(LootBoxDTO dto) => dto.LootBoxType == LootBoxType.None ? null : new LootBoxData
    {
        Uid = dto.Uid,
        LootBoxType = dto.LootBoxType,
        LootBoxState = dto.LootBoxState,
        ExpiresAtUnscaledTime = TimeConverter.GetExpiresAtUnscaledTime(dto.TimeLeft),
        LootBoxParametersData = parameters.GetParameters(dto.LootBoxType),
        LootBoxUiData = looks.GetLootBoxUiData(dto.LootBoxType),
        PurchaseData = new LootBoxPurchaseData(dto.FastOpenHardPrice),
    };
}
