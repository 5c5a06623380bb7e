namespace Zuzared.Engine.Injection;

/// <summary>Marks a field, property or method that the container fills, or qualifies a parameter.</summary>
[AttributeUsage(
    AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Method | AttributeTargets.Parameter)]
public sealed class InjectAttribute : Attribute
{
    /// <summary>Asks for the binding that was given this id.</summary>
    public object? Id { get; set; }

    /// <summary>Without a binding the value is null. A parameter with a default value is optional anyway.</summary>
    public bool Optional { get; set; }
}
