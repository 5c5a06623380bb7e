namespace Zuzared.ConfigLoader;

/// <summary>Gives a member of a settings record the key that a configuration knows it by.</summary>
[AttributeUsage(AttributeTargets.Property)]
public abstract class BaseConfigAttribute(string configKey) : Attribute
{
    public string ConfigKey { get; } = configKey;
}

/// <summary>Marks a settings record that the meta server's configuration may change at launch.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class GameConfigAssetAttribute : Attribute;

/// <summary>Marks a member that the meta server's configuration may change at launch.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class GameConfigFieldAttribute(string configKey) : BaseConfigAttribute(configKey);

/// <summary>Marks a settings record that a deployment fills; nothing changes it while the game runs.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ConfigAssetAttribute : Attribute;

/// <summary>Marks a member that a deployment fills; nothing changes it while the game runs.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ConfigFieldAttribute(string configKey) : BaseConfigAttribute(configKey);
