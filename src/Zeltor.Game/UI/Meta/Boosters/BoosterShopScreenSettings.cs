using Zeltor.Match.Abilities;

namespace Zeltor.UI.Settings;

/// <summary>How each booster's cell in the booster shop looks, by the kind of thing the booster gives.</summary>
public sealed class BoosterShopScreenSettings : SettingsRecord
{
    private Dictionary<BoosterType, BoosterCellSettings> _cellMap = [];
    private Dictionary<BoosterCellColorType, BoosterCellColorSettings> _colorMap = [];

    /// <summary>What a booster gives: an item to use, a timed effect, or a change for the whole match.</summary>
    public enum BoosterCellColorType
    {
        Active = 0,
        Passive = 1,
        Permanent = 2,
    }

    public IReadOnlyList<BoosterCellSettings> BoosterCellSettings { get; init; } = [];

    public IReadOnlyList<BoosterCellColorSettings> BoosterCellColorSettings { get; init; } = [];

    /// <summary>How fast the arrows of a cell climb, in arrows a second.</summary>
    public float ArrowTextureSpeed { get; init; } = 1;

    public BoosterCellSettings? GetBoosterCellSettings(BoosterType type) => _cellMap.GetValueOrDefault(type);

    public BoosterCellColorSettings? GetBoosterCellColorSettings(BoosterCellColorType type) =>
        _colorMap.GetValueOrDefault(type);

    protected override void OnLoad()
    {
        _cellMap = BoosterCellSettings.IndexBy(
            cell => cell.BoosterType,
            type => GameLogger.Error("BoosterShopScreenSettings, FillUpBoosterCellMap: Cell settings with type "
                + $"'{type}' already added. Check it please!"));
        _colorMap = BoosterCellColorSettings.IndexBy(
            color => color.ColorType,
            type => GameLogger.Error("BoosterShopScreenSettings, FillUpBoosterCellColorMap: Color settings with type "
                + $"'{type}' already added. Check it please!"));
    }
}

/// <summary>The look of one booster's cell. The icon's place is from the middle of its emblem, y up.</summary>
public sealed record BoosterCellSettings(
    BoosterType BoosterType, BoosterShopScreenSettings.BoosterCellColorType BoosterCellColorType)
{
    public Vector2 IconPosition { get; init; }

    public Vector2 IconSize { get; init; } = new(128, 128);
}

/// <summary>The emblem's colours for one kind of booster: a light behind it and the disc that holds the icon.</summary>
public sealed record BoosterCellColorSettings(
    BoosterShopScreenSettings.BoosterCellColorType ColorType, PanelStyle InnerGradient, PanelStyle OuterGradient)
{
    /// <summary>The arrows and the frame of a held booster.</summary>
    public Color Accent { get; init; } = Color.White;
}
