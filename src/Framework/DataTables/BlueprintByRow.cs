namespace Pennypaws.Framework.DataTables;

/// <summary>A sub-table that lists its records.</summary>
public class BlueprintByRow<TRecord> : List<TRecord>, IBlueprintCollection
{
    private readonly BlueprintRecordReader reader;

    public BlueprintByRow() => reader = new BlueprintRecordReader(GetType(), typeof(TRecord));

    public void Add(CsvRow row)
    {
        if (reader.GetRecord(row) is TRecord record) Add(record);
    }
}

/// <summary>A sub-table that finds its records by key. They stay in the order of their rows, also after removals.</summary>
public class BlueprintByRow<TKey, TRecord> : OrderedDictionary<TKey, TRecord>, IBlueprintCollection where TKey : notnull
{
    public BlueprintByRow() => Reader = new BlueprintRecordReader(GetType(), typeof(TRecord));

    private protected BlueprintRecordReader Reader { get; private set; }

    public void Add(CsvRow row)
    {
        if (Reader.GetRecord(row) is TRecord record) Add(row.GetField<TKey>(Reader.RequireKey), record);
    }

    public void CleanUp()
    {
        Clear();
        // The old reader would go on feeding the sub-tables of a record that is gone.
        Reader = new BlueprintRecordReader(GetType(), typeof(TRecord));
    }
}

/// <summary>The base of a table with one record for each row whose key cell is set.</summary>
public abstract class GenericBlueprintReaderByRow<TKey, TRecord> : BlueprintByRow<TKey, TRecord>, IGenericBlueprintReader
    where TKey : notnull
{
    public bool IsReadWhole { get; private set; }

    public string? ReadFault { get; private set; }

    public new TRecord this[TKey key] => GetDataById(key);

    public virtual TRecord GetDataById(TKey id) =>
        TryGetValue(id, out var record)
            ? record
            : throw new InvalidDataException($"Blueprint {GetType().Name} doesn't contain Id {id}");

    public virtual Task DeserializeFromCsv(string rawCsv)
    {
        (IsReadWhole, ReadFault) = (false, null);
        CleanUp();
        var csv = CsvText.Parse(rawCsv);
        csv.ReadRows(Add, fault => ReadFault = fault);

        // A text without the key column leaves the table empty without throwing.
        IsReadWhole = csv.Header.Contains(Reader.RequireKey);
        if (!IsReadWhole) ReadFault ??= $"has no column {Reader.RequireKey}";
        return Task.CompletedTask;
    }
}
