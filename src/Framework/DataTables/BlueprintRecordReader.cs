/*
 * Turns rows into records by reflection. The constructor sorts the record type's members once into
 * plain columns, sub-tables and nested records, and settles the key column. GetRecord then starts
 * a record on a row with a key and passes the row on to the current sub-tables. A reader therefore
 * carries state from row to row: rows must arrive in order, and each table needs its own reader.
 */
using System.Reflection;

namespace Pennypaws.Framework.DataTables;

/// <summary>Builds records of one type from rows, and feeds the rows without a key to the last record's sub-tables.</summary>
public sealed class BlueprintRecordReader
{
    private readonly Type blueprintType;
    private readonly Type recordType;
    private readonly List<MemberInfo> fieldAndProperties = [];
    private readonly List<MemberInfo> blueprintCollectionMemberInfos = [];
    /// <summary>
    /// The sub-tables of the record started last, replaced whenever another one starts.
    /// </summary>
    private readonly List<IBlueprintCollection> listBlueprintCollections = [];
    private readonly List<(MemberInfo Member, BlueprintRecordReader Reader)> nestedMemberInfoToRecordReader = [];
    private readonly CustomTypeConverterAttribute? customTypeConverter;

    public BlueprintRecordReader(Type blueprintType, Type recordType)
    {
        (this.blueprintType, this.recordType) = (blueprintType, recordType);
        foreach (var member in recordType.GetAllFieldAndProperties())
        {
            // The sub-table test comes first, so such a member is never taken for a column or a
            // nested record.
            if (member.MemberType.IsAssignableTo(typeof(IBlueprintCollection))) blueprintCollectionMemberInfos.Add(member);
            else if (!member.IsDefined(typeof(NestedBlueprintAttribute))) fieldAndProperties.Add(member);
            else nestedMemberInfoToRecordReader.Add((member, new BlueprintRecordReader(member.MemberType, member.MemberType)));
        }

        var declared = recordType.GetCustomAttribute<CsvHeaderKeyAttribute>()
            ?? blueprintType.GetCustomAttribute<CsvHeaderKeyAttribute>();
        // The record's attribute wins over the table's; without either, the first plain member
        // names the key column.
        RequireKey = declared?.HeaderKey ?? fieldAndProperties.FirstOrDefault()?.MemberName ?? "";
        customTypeConverter = recordType.GetCustomAttribute<CustomTypeConverterAttribute>();
    }

    /// <summary>The name of the key column.</summary>
    public string RequireKey { get; }

    /// <summary>The record that starts on this row, or null when the row continues an earlier one.</summary>
    public object? GetRecord(CsvRow row)
    {
        if (customTypeConverter is not null) return customTypeConverter.TypeConverter.ConvertFromCsv(row);

        // StartRecord swaps the sub-tables before the row is fed to them, so a record's first row
        // counts for them too. With keys A, empty, B, the first two rows go to A's sub-tables and
        // the third to B's.
        var record = row.GetField(RequireKey) == "" ? null : StartRecord(row);
        foreach (var collection in listBlueprintCollections) collection.Add(row);
        return record;
    }

    private object StartRecord(CsvRow row)
    {
        var record = Activator.CreateInstance(recordType, nonPublic: true)!;
        foreach (var member in fieldAndProperties) Fill(record, member, row);

        listBlueprintCollections.Clear();
        foreach (var member in blueprintCollectionMemberInfos)
        {
            var collection = (IBlueprintCollection)Activator.CreateInstance(member.MemberType, nonPublic: true)!;
            member.SetValue(record, collection);
            listBlueprintCollections.Add(collection);
        }

        // A nested record is read from this same row by its own key, and is null when that cell is
        // empty.
        foreach (var (member, reader) in nestedMemberInfoToRecordReader) member.SetValue(record, reader.GetRecord(row));
        return record;
    }

    private void Fill(object record, MemberInfo member, CsvRow row)
    {
        try
        {
            member.SetValue(record, CsvHelper.Convert(row[member.MemberName], member.MemberType));
        }
        catch (Exception exception)
        {
            var message = $"{blueprintType.FullName} - {member.MemberName}- {exception}";
            // An index out of range is reported as a missing column, any other failure as bad data
            // with its cause attached.
            throw exception is IndexOutOfRangeException
                ? new FieldDontExistInBlueprint(message)
                : new InvalidDataException(message, exception);
        }
    }
}
