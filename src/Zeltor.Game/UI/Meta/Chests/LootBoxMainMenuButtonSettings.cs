namespace Zeltor.LootBox;

/// <summary>What the main menu's chest button says about the slots.</summary>
public sealed class LootBoxMainMenuButtonSettings : SettingsRecord
{
    public required string NoLootBoxesTextKey { get; init; }

    public required string ReadyLootBoxTextKey { get; init; }

    public required string AvailableLootBoxTextKey { get; init; }

    /// <summary>The tag under the text, which turns bright for a chest that is ready.</summary>
    public required PanelStyle TagStyle { get; init; }

    public required PanelStyle ReadyTagStyle { get; init; }

    public required Color TagTextColor { get; init; }

    public required Color ReadyTagTextColor { get; init; }

    public string NeedAnimationBoolParameterName { get; init; } = "NeedAnimation";

    public string NoLootBoxesText => LocalizationDataBase.Text(NoLootBoxesTextKey);

    public string ReadyLootBoxText => LocalizationDataBase.Text(ReadyLootBoxTextKey);

    public string AvailableLootBoxText => LocalizationDataBase.Text(AvailableLootBoxTextKey);
}
