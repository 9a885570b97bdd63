namespace Pennypaws.Framework.DataTables;

/// <summary>A data table. Every class that implements this is registered and read at start-up.</summary>
public interface IGenericBlueprintReader
{
    /// <summary>False before the table is read, and when its file was missing or only some of it could be read.</summary>
    bool IsReadWhole { get; }

    /// <summary>
    /// Where reading its text stopped, such as "row 5, column Value, holds '0,8', which cannot be read", kept so that the
    /// start can name the cell to a designer and not only the file.
    /// </summary>
    string? ReadFault { get; }

    Task DeserializeFromCsv(string rawCsv);
}

/// <summary>A table or sub-table that is fed one row at a time.</summary>
public interface IBlueprintCollection
{
    void Add(CsvRow row);
}

/// <summary>A record's member has no column, or its cell lacks a piece.</summary>
public sealed class FieldDontExistInBlueprint(string message) : Exception(message);
