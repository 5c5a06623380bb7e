/*
 * Turns a league's settings into bots: players without a connection that carry an NpcAgent and a
 * behaviour tree on their node. SetupNpcLeagueSettings has to run first, as it stores the league
 * and fills the avatar stack that Create draws on. Create then builds the player with its body,
 * effects and perks, adds agent and tree, and fills the tree's variables. A later setup shapes
 * only the bots made after it, except for the update pace, which is set on the engine's own
 * Behaviours.
 */
using Zeltor.Match.Abilities;
using Zeltor.Match.Battle;
using Zeltor.Meta;
using Zuzared.Engine.Behaviour;

namespace Zeltor.NPC;

/// <summary>Builds a bot: an ordinary player without a connection, steered by a behaviour tree.</summary>
public sealed class NPCFactory(
    IPlayerFactoryServer playersFactory,
    BodyFactory bodyFactory,
    NPCSettings npcSettings,
    LevelSettings levelSettings,
    PlayersContainer playersContainer,
    PlayerSettings playerSettings,
    BRZoneManagerServer zone,
    PlayerInventoryServer playerInventoryServer,
    NpcContainer npcContainer,
    BodySplitterServer bodySplitterServer,
    NpcPriorityLevelsSettings priorityLevels,
    NpcLeaguesSettingsPreset leaguesPreset,
    NpcAvatarDataGenerator avatarGenerator,
    NpcNameSystem names,
    NpcAbilityLevelGenerator abilityLevelGenerator,
    GameEngine engine) : INPCFactory
{
    private const int AvatarPoolSize = 15;

    private NpcLeagueSettings? _league;
    private Stack<AvatarData> _availableAvatars = new();

    /// <summary>The league that the next bot plays in; none before it has been set up.</summary>
    public NpcLeagueSettings? League => _league;

    public void SetupNpcLeagueSettings(LeagueData? leagueData)
    {
        // A null league falls back to id 1.
        _league = leaguesPreset.GetNpcLeagueSettings(leagueData?.Id ?? 1);
        // Replaces the whole stack, so avatars left from an earlier league are not handed out
        // under the new one.
        FillAvatarPool(_league);
        engine.Behaviours.UpdateInterval = _league.UpdateIntervalType;
        engine.Behaviours.UpdateIntervalSeconds = _league.UpdateInterval;
    }

    public ZeltorPlayer? Create(NPCManager npcManager)
    {
        if (_league is not { } league || TakeAvatar(league) is not { } avatar)
        {
            var reason = _league is null ? "no league is set up" : "the league allows no avatar";
            GameLogger.Error($"{nameof(NPCFactory)}, Create: The bot is skipped, because {reason}");
            return null;
        }

        var player = CreatePlayer(avatar, league);
        // The first body is in the container before the agent subscribes; it is not missed,
        // because a new agent starts with its forced pick on.
        var agent = player.Node.Add(new NpcAgent(player, npcSettings, priorityLevels));
        player.PlayerBodyContainer.OnEmpty += () => npcManager.KillNpc(agent, removeFromList: true);
        SetBotTreeDependencies(agent, player.Node.Add(new BehaviourTree(npcSettings.BehaviourTree)).Variables, league);
        return player;
    }

    /// <summary>
    /// The stack may get fewer than the pool size, even none, as the generator gives nothing
    /// without a valid avatar and drops those that map to null.
    /// </summary>
    private void FillAvatarPool(NpcLeagueSettings league) =>
        _availableAvatars = new Stack<AvatarData>(avatarGenerator.GenerateAvatarsData(AvatarPoolSize, league));

    private AvatarData? TakeAvatar(NpcLeagueSettings league)
    {
        if (_availableAvatars.Count == 0)
        {
            FillAvatarPool(league);
        }

        // Still empty after the refill means that the league yields no avatar. With full batches
        // of 15, the 16th bot sets off the second batch.
        return _availableAvatars.TryPop(out var avatar) ? avatar : null;
    }

    private ZeltorPlayer CreatePlayer(AvatarData avatar, NpcLeagueSettings league)
    {
        var token = new UserToken(
            names.PopName(),
            avatar.Id,
            userId: -1,
            userUid: "",
            sessionUid: "",
            totalPlayersCount: 0,
            leagueDataId: 0,
            chPlayerTestTypes: [],
            avatar.IsGold);
        var player = playersFactory.CreatePlayer(connection: null, token, avatar);
        player.SetIsNpc(true);
        player.PlayerData.SetAbilitiesLevels(
            abilityLevelGenerator.GenerateAbilitiesLevels(league.PlayerUpgradeAbilityLevel));
        var place = levelSettings.GetRandomPositionApartFrom(
            playersContainer.Players, player, playerSettings.Body.DefaultSize * 0.5f, zone.CurrentCircle);
        bodyFactory.CreateBody(player, place);
        player.PlayerEffects.AddSpeedEffect(league.SpeedEffect);
        player.PlayerEffects.AddSizeEffect(league.MassEffect);
        player.InitializeInventoryAndEffectsSlots();
        // The perks of all bots come first, then the league's; Concat keeps duplicates, so one
        // listed in both is applied twice.
        foreach (var perk in npcSettings.SpecialAbilityDatas.Concat(league.SpecialAbilityDatas))
        {
            perk.Apply(player);
        }

        return player;
    }

    /// <summary>
    /// Each bot gets point lists of its own, so that what one sees does not mix with another's; the
    /// services are shared.
    /// </summary>
    private void SetBotTreeDependencies(NpcAgent agent, Blackboard variables, NpcLeagueSettings league)
    {
        variables.Set(TreeVariableNames.BRZoneManagerServer, zone);
        variables.Set(TreeVariableNames.NpcAgent, agent);
        variables.Set(TreeVariableNames.SafePoints, new List<PerceptionPoint>());
        variables.Set(TreeVariableNames.DangerPoints, new List<PerceptionPoint>());
        variables.Set(TreeVariableNames.PlayerInventoryServer, playerInventoryServer);
        variables.Set(TreeVariableNames.NpcContainer, npcContainer);
        variables.Set(TreeVariableNames.BodySplitterServer, bodySplitterServer);
        variables.Set(TreeVariableNames.IsCanSplit, league.IsCanSplit);
        variables.Set(TreeVariableNames.PlayerSettings, playerSettings);
    }
}
