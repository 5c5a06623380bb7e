namespace Zeltor.LootBox;

/// <summary>How one kind of chest looks. Its picture is vector art, so one serves every screen.</summary>
public sealed class LootBoxUiData
{
    public required LootBoxType LootBoxType { get; init; }

    public required Sprite LootBoxSprite { get; init; }

    public required Sprite OpenLootBoxSprite { get; init; }

    /// <summary>Tints the chest's slot, its selection frame and its glow in the shop.</summary>
    public required Color Color { get; init; }

    public required string NameLocalizedKey { get; init; }

    public string Name => LocalizationDataBase.Text(NameLocalizedKey);

    public override string ToString() => LootBoxType.ToString();
}
