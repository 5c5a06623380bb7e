/*
 * Registers everything the server's container can build, and is called once by MetaServerHost
 * while it builds the application. Ready-made objects go in first, namely the options, clock, dice
 * and loaded content; the rule classes and endpoints are then named by type, and the container
 * creates them through their constructors. Each registration is a singleton, so one instance
 * serves all requests of a host and must not keep the state of a single request in its fields.
 */
using Microsoft.Extensions.DependencyInjection;

namespace Zeltor.MetaServer;

/// <summary>The server's composition root.</summary>
internal static class MetaServerServices
{
    public static void AddMetaServer(this IServiceCollection services, MetaServerOptions options, MetaContent content)
    {
        // The clock is registered under its declared type, TimeProvider, which is what consumers
        // such as AccountArranger ask for.
        services.AddSingleton(options).AddSingleton(options.Time).AddSingleton(new Dice(options.RandomSeed));
        services.AddContent(content);
        services.AddRules();
        services.AddEndpoints();
    }

    /// <summary>
    /// Type inference registers each section under the declared type of its property, so changing
    /// that type also changes what constructors must ask for.
    /// </summary>
    private static void AddContent(this IServiceCollection services, MetaContent content) => services
        .AddSingleton(content.Operations)
        .AddSingleton(content.Texts)
        .AddSingleton(content.Accounts)
        .AddSingleton(content.Avatars)
        .AddSingleton(content.Laboratory)
        .AddSingleton(content.Boosters)
        .AddSingleton(content.Shop)
        .AddSingleton(content.Offers)
        .AddSingleton(content.Chests)
        .AddSingleton(content.Leagues)
        .AddSingleton(content.Quests)
        .AddSingleton(content.GameEvents)
        .AddSingleton(content.DailyRewards)
        .AddSingleton(content.Names)
        .AddSingleton(content.Matches)
        .AddSingleton(content.Achievements);

    /// <summary>
    /// Order does not matter here, since dependencies are resolved on demand; a class left out
    /// fails only when something that needs it is resolved.
    /// </summary>
    private static void AddRules(this IServiceCollection services) => services
        .AddSingleton<Database>()
        .AddSingleton<ChestOwners>()
        .AddSingleton<AccountStore>()
        .AddSingleton<Journal>()
        .AddSingleton<GuestAccounts>()
        .AddSingleton<PlatformLinks>()
        .AddSingleton<ShownContent>()
        .AddSingleton<AccountLevels>()
        .AddSingleton<EvolutionNews>()
        .AddSingleton<AvatarUnlocks>()
        .AddSingleton<LeagueLadder>()
        .AddSingleton<Leaderboards>()
        .AddSingleton<ChestRoller>()
        .AddSingleton<Grants>()
        .AddSingleton<ShopCatalogue>()
        .AddSingleton<Purchases>()
        .AddSingleton<OfferRuns>()
        .AddSingleton<EventSchedule>()
        .AddSingleton<EventScoring>()
        .AddSingleton<EventClosing>()
        .AddSingleton<QuestBoard>()
        .AddSingleton<ReportBounds>()
        .AddSingleton<MatchReports>();

    /// <summary>
    /// The endpoint classes share one service type, so they are resolved together as a sequence in
    /// this order; asking for a single IEndpoints would give just the last.
    /// </summary>
    private static void AddEndpoints(this IServiceCollection services) => services
        .AddSingleton<RequestPipeline>()
        .AddSingleton<IEndpoints, OperationsEndpoints>()
        .AddSingleton<IEndpoints, TextEndpoints>()
        .AddSingleton<IEndpoints, TelemetryEndpoints>()
        .AddSingleton<IEndpoints, AccountEndpoints>()
        .AddSingleton<IEndpoints, AvatarEndpoints>()
        .AddSingleton<IEndpoints, AvatarUpgradeEndpoints>()
        .AddSingleton<IEndpoints, LaboratoryEndpoints>()
        .AddSingleton<IEndpoints, BoosterEndpoints>()
        .AddSingleton<IEndpoints, ShopEndpoints>()
        .AddSingleton<IEndpoints, ChestEndpoints>()
        .AddSingleton<IEndpoints, LeagueEndpoints>()
        .AddSingleton<IEndpoints, GameEventEndpoints>()
        .AddSingleton<IEndpoints, DailyRewardEndpoints>()
        .AddSingleton<IEndpoints, JournalEndpoints>()
        .AddSingleton<IEndpoints, AchievementEndpoints>()
        .AddSingleton<IEndpoints, QuestEndpoints>()
        .AddSingleton<IEndpoints, MatchEndpoints>();
}
