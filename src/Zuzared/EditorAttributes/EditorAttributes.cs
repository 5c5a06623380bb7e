namespace Zuzared.EditorAttributes;

/// <summary>Marks a member that holds a physics layer, for tools that offer the layers by name.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class LayerAttribute : Attribute;

/// <summary>Marks a member that holds a scene object's tag, for tools that offer the tags by name.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ObjectTagAttribute : Attribute;
