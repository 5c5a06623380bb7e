namespace Zuzared.Engine.Networking;

/// <summary>The number by which all peers know an entity's template.</summary>
public readonly record struct PrefabId(int Value);
