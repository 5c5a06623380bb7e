using System.Diagnostics.CodeAnalysis;

namespace Zuzared;

/// <summary>Null tests for which a destroyed scene object is as good as none.</summary>
public static class ObjectExtension
{
    public static bool IsNull([NotNullWhen(false)] this object? value) =>
        value is null or IDestroyable { IsDestroyed: true };

    public static T? IfNotNull<T>(this T? value)
        where T : class => value.IsNull() ? null : value;
}
