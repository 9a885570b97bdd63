using System.Collections.ObjectModel;
using System.Reflection;
using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Pennypaws.Framework.Serialization;

/// <summary>
/// Honours a "$type" in JSON only when it names one of our own types, or a plain collection of them; the serialiser then
/// checks that the type fits its member. Saves, table cells and remote values can all be written by somebody else.
/// </summary>
public sealed partial class OwnTypesBinder : ISerializationBinder
{
    private static readonly Type[] Collections =
    [
        typeof(List<>), typeof(HashSet<>), typeof(Queue<>), typeof(ReadOnlyCollection<>), typeof(Dictionary<,>),
        typeof(Nullable<>),
    ];

    private static readonly Type[] Values = [typeof(object), typeof(string), typeof(decimal), typeof(DateTime), typeof(TimeSpan)];

    /// <summary>Settings that write a type name where a value's type is not its member's, and read it back safely.</summary>
    public static JsonSerializerSettings NewSettings() =>
        new() { TypeNameHandling = TypeNameHandling.Auto, SerializationBinder = new OwnTypesBinder() };

    public Type BindToType(string? assemblyName, string typeName)
    {
        var type = Type.GetType($"{typeName}, {assemblyName}", FindAssembly, typeResolver: null, throwOnError: false);
        return type is not null && IsAccepted(type)
            ? type
            : throw new JsonSerializationException($"'{typeName}' is not one of our types.");
    }

    public void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
    {
        // The compiler's own class behind a collection expression cannot be made again; a list does the same job.
        var isUnspeakable = serializedType.Name.StartsWith("<>z__", StringComparison.Ordinal);
        var type = isUnspeakable ? typeof(List<>).MakeGenericType(serializedType.GenericTypeArguments) : serializedType;
        (assemblyName, typeName) = (type.Assembly.FullName, type.FullName);
    }

    private static Assembly? FindAssembly(AssemblyName assembly)
    {
        if (assembly.Name == typeof(object).Assembly.GetName().Name) return typeof(object).Assembly;
        return IsOurs(assembly) ? Assembly.Load(new AssemblyName(assembly.Name!)) : null;
    }

    private static bool IsAccepted(Type type)
    {
        if (type.IsArray) return IsAccepted(type.GetElementType()!);
        var isKnown = IsOurs(type.Assembly.GetName()) || type.IsPrimitive || Values.Contains(type)
            || (type.IsGenericType && Collections.Contains(type.GetGenericTypeDefinition()));
        return isKnown && type.GenericTypeArguments.All(IsAccepted);
    }

    private static bool IsOurs(AssemblyName assembly) => OwnAssemblyName().IsMatch(assembly.Name ?? "");

    [GeneratedRegex(@"^Pennypaws(\.\w+)+$")]
    private static partial Regex OwnAssemblyName();
}
