using Zeltor.Content;

namespace Zeltor.App;

/// <summary>
/// Binds the settings of the one mode that the dedicated server plays: its level, food, lobby, zone, pay and bots.
/// </summary>
public sealed class ServerMatchSettingsInstaller : SettingsInstaller
{
    private const GameEventType Mode = GameEventType.DefaultMultiPlayer;

    public override IEnumerable<SettingsRecord> Records { get; } =
    [
        PlayerContent.Settings(Mode),
        LevelContent.Settings(Mode),
        LevelContent.Objects(Mode),
        LevelContent.Bushes(),
        FoodContent.Quads(Mode),
        FoodContent.Regrowth(Mode),
        BattleContent.Match(Mode),
        BattleContent.Stages(Mode),
        BattleContent.ReadyCount(Mode),
        BattleContent.Pay(Mode),
        ZoneContent.Preset(Mode),
        BotContent.Settings(),
        BotContent.Priorities(),
        BotContent.Leagues(Mode),

        // An avatar's record is joined with its price, which the meta server's answer leaves out.
        ShopContent.Products(),

        // A trap's template holds its looks beside its rules, and a bot's trap is set on the server.
        WeaponTemplates.TrapLooks(),
    ];
}
