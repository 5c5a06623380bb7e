/*
 * Turns a marked member's type or a parameter into the key and fallback that the container
 * resolves by.
 */
using System.Reflection;

namespace Zuzared.Engine.Injection;

/// <summary>One value that a constructor, method, field or property asks for.</summary>
internal readonly record struct Dependency(
    Type Type, object? Id = null, bool IsOptional = false, object? Default = null)
{
    public static Dependency Of(Type type, InjectAttribute? attribute) =>
        new(type, attribute?.Id, attribute?.Optional ?? false);

    public static Dependency Of(ParameterInfo parameter)
    {
        var dependency = Of(parameter.ParameterType, parameter.GetCustomAttribute<InjectAttribute>());
        // With `int size = 4` and no int bound, Container.Resolve returns 4 rather than failing,
        // even if the attribute leaves Optional false.
        return parameter.HasDefaultValue
            ? dependency with { IsOptional = true, Default = parameter.DefaultValue }
            : dependency;
    }
}
