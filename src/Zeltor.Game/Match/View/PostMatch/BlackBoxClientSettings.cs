using Zeltor.Match.Abilities;

namespace Zeltor.Match.View;

/// <summary>One line of the death recap, ready to be shown.</summary>
public sealed record BlackBoxClientData(Sprite? Icon, string SenderName, string Description);

/// <summary>The picture for one kind of harm.</summary>
public sealed record BlackBoxIconsInfo(BoxLogType BoxLogType, Sprite Icon);

/// <summary>Puts the death recap into words and pictures.</summary>
public sealed class BlackBoxClientSettings : SettingsRecord
{
    public required string BodyLocalizeKey { get; init; }

    public required string MassLocalizeKey { get; init; }

    public required IReadOnlyList<BlackBoxIconsInfo> BlackBoxesIconsInfo { get; init; }

    public BlackBoxClientData GetBoxClientInfo(BoxLog log)
    {
        var icon = BlackBoxesIconsInfo.FirstOrDefault(info => info.BoxLogType == log.LogType)?.Icon;
        var bodies = log.BodyCount > 0 ? $"{log.BodyCount} {LocalizationDataBase.Text(BodyLocalizeKey)}, " : "";
        var mass = log.Mass > 0 ? $"{(int)MathF.Ceiling(log.Mass)} {LocalizationDataBase.Text(MassLocalizeKey)}" : "";
        return new BlackBoxClientData(icon, $"[{log.SenderName}]", bodies + mass);
    }
}
