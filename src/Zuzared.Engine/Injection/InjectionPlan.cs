/*
 * Reflects over a class once and caches how to construct and fill it. Container resolves
 * ConstructorNeeds for the constructor call, then walks Points in order, handing each Fill the
 * values resolved for its Needs. Plans hold no target objects, so containers share them.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Zuzared.Engine.Injection;

/// <summary>A field, property or method to fill, and the values it needs.</summary>
internal sealed record InjectionPoint(Dependency[] Needs, Action<object, object?[]> Fill);

/// <summary>What reflection has to say about a class, worked out once.</summary>
internal sealed class InjectionPlan
{
    /// <summary>
    /// DeclaredOnly keeps an inherited member from appearing again at each derived level; Lineage
    /// reaches private base members.
    /// </summary>
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, InjectionPlan> Plans = new();

    private InjectionPlan(Type type)
    {
        // Null for an abstract class or one without public constructors; Container.Construct then
        // fails, but Points still work for existing objects.
        Constructor = type.IsAbstract ? null : type.GetConstructors().MaxBy(each => each.GetParameters().Length);
        ConstructorNeeds = Constructor is null ? [] : NeedsOf(Constructor);

        // Base classes first, and all values before any method, which may then use them.
        var members = Lineage(type).SelectMany(level => level.GetMembers(OwnMembers));
        // OrderBy is stable and false sorts first: base field, derived field, base method, derived
        // method. Container resumes a postponed injection by its index here.
        Points = [.. members.Where(IsMarked).OrderBy(member => member is MethodInfo).Select(PointOf)];
    }

    /// <summary>The public constructor with the most parameters.</summary>
    public ConstructorInfo? Constructor { get; }

    public Dependency[] ConstructorNeeds { get; }

    public InjectionPoint[] Points { get; }

    /// <summary>
    /// Racing threads may each build a plan, but all receive the one stored.
    /// </summary>
    public static InjectionPlan Of(Type type) => Plans.GetOrAdd(type, static key => new InjectionPlan(key));

    private static IEnumerable<Type> Lineage(Type? type) => type is null ? [] : Lineage(type.BaseType).Append(type);

    private static bool IsMarked(MemberInfo member) => member.IsDefined(typeof(InjectAttribute), inherit: false);

    private static Dependency[] NeedsOf(MethodBase method) => [.. method.GetParameters().Select(Dependency.Of)];

    private static InjectionPoint PointOf(MemberInfo member)
    {
        var attribute = member.GetCustomAttribute<InjectAttribute>();
        // Values match Needs by position; unwrapped exceptions let InjectFrom catch an
        // InjectionException thrown inside a method.
        return member switch
        {
            FieldInfo field => new(
                [Dependency.Of(field.FieldType, attribute)],
                (target, values) => field.SetValue(target, values[0])),
            PropertyInfo property => new(
                [Dependency.Of(property.PropertyType, attribute)],
                (target, values) => property.SetValue(target, values[0])),
            _ => new(
                NeedsOf((MethodInfo)member),
                (target, values) =>
                    ((MethodInfo)member).Invoke(target, BindingFlags.DoNotWrapExceptions, null, values, null)),
        };
    }
}
