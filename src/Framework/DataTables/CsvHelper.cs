using System.Reflection;
using Pennypaws.Framework.DataTables.Converters;

namespace Pennypaws.Framework.DataTables;

/// <summary>A public field or property of a record, which is to say a column.</summary>
public sealed record MemberInfo(
    string MemberName, Type MemberType, Func<object, object?> GetValue, Action<object, object?> SetValue,
    Func<Type, bool> IsDefined);

public static class CsvHelper
{
    public static TypeConverterCache TypeConverterCache { get; } = new();

    /// <summary>Sets how cells of a type are read, in every table.</summary>
    public static void RegisterTypeConverter(Type type, ITypeConverter converter) =>
        TypeConverterCache.AddConverter(type, converter);

    public static object? Convert(string text, Type type) => TypeConverterCache.GetConverter(type).ConvertFromString(text, type);

    /// <summary>The cell of a column; empty, with the error logged, when there is no such column.</summary>
    public static string GetField(this CsvRow row, string name)
    {
        try
        {
            return row[name];
        }
        catch (IndexOutOfRangeException exception)
        {
            Log.Error($"GetField - {name}:{exception}");
            return "";
        }
    }

    public static T GetField<T>(this CsvRow row, string name) => Convert(row[name], typeof(T)) is T value ? value : default!;

    public static object? GetField(this CsvRow row, Type type, int index) => Convert(row[index], type);

    /// <summary>A type's columns: its public fields, then its public properties; its own before inherited ones.</summary>
    public static List<MemberInfo> GetAllFieldAndProperties(this Type type) =>
        // A constant cannot be set, so as a column it would fail its whole table.
        [.. type.GetFields().Where(field => !field.IsLiteral).Select(Describe), .. type.GetProperties().Select(Describe)];

    private static MemberInfo Describe(FieldInfo field) =>
        new(field.Name, field.FieldType, field.GetValue, field.SetValue, attribute => field.IsDefined(attribute, inherit: false));

    private static MemberInfo Describe(PropertyInfo inherited)
    {
        // A private setter can only be seen from the class that declares it.
        var property = inherited.DeclaringType!.GetProperty(inherited.Name, inherited.PropertyType)!;
        return new MemberInfo(property.Name, property.PropertyType, property.GetValue, property.SetValue,
            attribute => property.IsDefined(attribute, inherit: false));
    }
}
