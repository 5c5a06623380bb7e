/*
 * Holds the keys under which NpcMind declares its blackboard variables. Each value is the
 * constant's own identifier through nameof, so renaming a constant changes its key too, and code
 * that spells the key out would miss it.
 */
namespace Zeltor.NPC;

/// <summary>The names under which the factory hands a bot's tree what it needs.</summary>
public static class TreeVariableNames
{
    public const string BRZoneManagerServer = nameof(BRZoneManagerServer);
    public const string NpcAgent = nameof(NpcAgent);
    public const string SafePoints = nameof(SafePoints);
    public const string DangerPoints = nameof(DangerPoints);
    public const string PlayerInventoryServer = nameof(PlayerInventoryServer);
    public const string NpcContainer = nameof(NpcContainer);
    public const string BodySplitterServer = nameof(BodySplitterServer);
    public const string IsCanSplit = nameof(IsCanSplit);
    public const string PlayerSettings = nameof(PlayerSettings);
}
