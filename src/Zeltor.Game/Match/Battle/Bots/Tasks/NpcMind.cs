using Zeltor.Match.Abilities;
using Zeltor.Match.Battle;
using Zuzared.Engine.Behaviour;

namespace Zeltor.NPC;

/// <summary>What the tasks of one bot's tree share: what the factory gave it, and what the pass has found.</summary>
public sealed class NpcMind(Blackboard variables)
{
    private readonly SharedVariable<NpcAgent> _agent = variables.Declare<NpcAgent>(TreeVariableNames.NpcAgent);
    private readonly SharedVariable<bool> _isCanSplit = variables.Declare<bool>(TreeVariableNames.IsCanSplit);

    private readonly SharedVariable<BRZoneManagerServer> _zone =
        variables.Declare<BRZoneManagerServer>(TreeVariableNames.BRZoneManagerServer);

    private readonly SharedVariable<List<PerceptionPoint>> _safePoints =
        variables.Declare<List<PerceptionPoint>>(TreeVariableNames.SafePoints);

    private readonly SharedVariable<List<PerceptionPoint>> _dangerPoints =
        variables.Declare<List<PerceptionPoint>>(TreeVariableNames.DangerPoints);

    private readonly SharedVariable<PlayerInventoryServer> _inventory =
        variables.Declare<PlayerInventoryServer>(TreeVariableNames.PlayerInventoryServer);

    private readonly SharedVariable<NpcContainer> _npcContainer =
        variables.Declare<NpcContainer>(TreeVariableNames.NpcContainer);

    private readonly SharedVariable<BodySplitterServer> _splitter =
        variables.Declare<BodySplitterServer>(TreeVariableNames.BodySplitterServer);

    private readonly SharedVariable<PlayerSettings> _playerSettings =
        variables.Declare<PlayerSettings>(TreeVariableNames.PlayerSettings);

    public NpcAgent Agent => _agent.Value;

    public bool IsCanSplit => _isCanSplit.Value;

    public BRZoneManagerServer Zone => _zone.Value;

    public PlayerInventoryServer Inventory => _inventory.Value;

    /// <summary>Every living bot.</summary>
    public NpcContainer NpcContainer => _npcContainer.Value;

    /// <summary>What the bot wants.</summary>
    public List<PerceptionPoint> SafePoints => _safePoints.Value;

    /// <summary>What the bot fears.</summary>
    public List<PerceptionPoint> DangerPoints => _dangerPoints.Value;

    public ChooseDirectionTypeMode Mode { get; set; }

    /// <summary>It stays until a task chooses another.</summary>
    public PerceptionPoint Destination { get; set; }

    /// <summary>A dangerous body is upon the bot.</summary>
    public bool IsSafeSplitNeeded { get; set; }

    public Vector2 DirectionToDestination => (Destination.Position - Agent.Position).Normalized();

    /// <summary>Whether a place lies so far inside the zone that the bot need not think about the edge.</summary>
    public bool IsInGuaranteedSafeZone(Vector2 position) =>
        Vector2.Distance(position, Zone.CurrentCenter)
        < Agent.NpcSettings.PercentsOfGuaranteedSafeZone * Zone.CurrentRadius;

    public void SplitTowardsDestination() => _splitter.Value.BodiesBinaryFission(
        Agent.Player, DirectionToDestination, _playerSettings.Value.Body.SplitForceFactor);
}
