/*
 * Looks through all components under an object, inactive ones included, and yields a message for
 * each required property that is null. Reflection picks the properties once per type and caches
 * them, while their values are read anew on every search. The search is lazy, so nothing is
 * checked until the result is enumerated.
 */
using System.Reflection;

namespace Brenmark.Playtest.Hosting;

/// <summary>A component's public, settable, non-nullable properties are its scene references, all of which must be set.</summary>
internal static class SceneReferences
{
    private static readonly NullabilityInfoContext Nullability = new();
    private static readonly Dictionary<Type, PropertyInfo[]> ByType = [];

    public static IEnumerable<string> FindUnset(SceneObject root) =>
        from component in root.FindAllInChildren<Component>(includeInactive: true)
        from property in Of(component.GetType())
        where property.GetValue(component) is null
        select $"{property.Name} is not set for {component}.";

    private static PropertyInfo[] Of(Type type)
    {
        if (!ByType.TryGetValue(type, out var properties))
        {
            ByType[type] = properties = [.. type.GetProperties(BindingFlags.Public | BindingFlags.Instance).Where(IsReference)];
        }

        return properties;
    }

    /// <summary>
    /// A missing setter fails the pattern instead of throwing. Indexers are left out because
    /// GetValue could not read them without arguments. A property declared with "?" reads as
    /// Nullable, and one compiled without nullable annotations as Unknown, so neither is reported.
    /// </summary>
    private static bool IsReference(PropertyInfo property) =>
        property is { SetMethod.IsPublic: true, CanRead: true, PropertyType.IsValueType: false }
        && property.GetIndexParameters().Length == 0
        && Nullability.Create(property).ReadState == NullabilityState.NotNull;
}
