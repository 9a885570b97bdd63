using System.Reflection;

namespace Pennypaws.Framework.Extensions;

public static class ReflectionExtensions
{
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The concrete types that are a <paramref name="baseType"/>, in the order of <see cref="TypeDiscovery"/>.</summary>
    public static IEnumerable<Type> GetDerivedTypes(this Type baseType) =>
        TypeDiscovery.Assemblies.SelectMany(baseType.GetDerivedTypes);

    public static IEnumerable<Type> GetDerivedTypes(this Type baseType, Assembly assembly) =>
        TypeDiscovery.Find(baseType, assembly).AsReadOnly();

    public static Type GetSingleDerivedType(this Type type) => type.GetDerivedTypes().ToArray() switch
    {
        [var only] => only,
        [] => throw new InvalidOperationException($"No derived type found for {type.Name}"),
        _ => throw new InvalidOperationException($"Multiple derived types found for {type.Name}"),
    };

    /// <summary>The fields of a type and of its bases, base-most first. An inherited field may be listed twice.</summary>
    public static IEnumerable<FieldInfo> GetAllFields(this Type type, BindingFlags bindingFlags = InstanceFields) =>
        (type.BaseType?.GetAllFields(bindingFlags) ?? []).Concat(type.GetFields(bindingFlags));

    /// <summary>
    /// Copies, shallowly, every field that the two objects share. No extension: on any object it would catch calls that
    /// are meant for arrays and spans.
    /// </summary>
    public static void CopyTo(object from, object to)
    {
        foreach (var field in from.GetType().GetAllFields().Intersect(to.GetType().GetAllFields()))
            field.SetValue(to, field.GetValue(from));
    }
}
