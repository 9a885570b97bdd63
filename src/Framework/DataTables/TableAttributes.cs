namespace Pennypaws.Framework.DataTables;

/// <summary>Who reads a table. The game reads all but those of the server.</summary>
public enum BlueprintScope { Client, Server, Both, CLI }

/// <summary>Names a table's CSV file. A table class without it is never filled.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class BlueprintReaderAttribute(
    string dataPath, bool isLoadFromResource = false, BlueprintScope blueprintScope = BlueprintScope.Both) : Attribute
{
    /// <summary>The file's name without its ending.</summary>
    public string DataPath => dataPath;

    /// <summary>Whether the shipped file is read even when tables come from the server.</summary>
    public bool IsLoadFromResource => isLoadFromResource;

    public BlueprintScope BlueprintScope => blueprintScope;
}

/// <summary>Names the key column, on a record or else on its table. Without it the first plain member is the key.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class CsvHeaderKeyAttribute(string headerKey) : Attribute
{
    public string HeaderKey => headerKey;
}

/// <summary>Marks a member that is a record of its own, read from the same row.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NestedBlueprintAttribute : Attribute;

/// <summary>Hands the building of a whole record to an <see cref="ICustomTypeConverter"/>.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class CustomTypeConverterAttribute(Type converterType) : Attribute
{
    public ICustomTypeConverter TypeConverter { get; } = (ICustomTypeConverter)Activator.CreateInstance(converterType)!;
}

public interface ICustomTypeConverter
{
    object? ConvertFromCsv(CsvRow row);
}
