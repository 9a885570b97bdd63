namespace Pennypaws.Framework.DataTables;

/// <summary>The base of a table of parameters: each row names one of its public members and gives the value.</summary>
public abstract class GenericBlueprintReaderByCol : IGenericBlueprintReader
{
    private bool isReadWhole;
    private string? readFault;

    // Not public, which would make them parameters.
    bool IGenericBlueprintReader.IsReadWhole => isReadWhole;
    string? IGenericBlueprintReader.ReadFault => readFault;

    public virtual Task DeserializeFromCsv(string rawCsv)
    {
        (isReadWhole, readFault) = (false, null);
        var members = GetType().GetAllFieldAndProperties().ToDictionary(member => member.MemberName);
        var (unread, unknown) = (members.Keys.ToHashSet(), new List<string>());
        CsvText.Parse(rawCsv).ReadRows(row =>
        {
            if (members.TryGetValue(row[0], out var member)) member.SetValue(this, row.GetField(member.MemberType, 1));
            else unknown.Add($"row {row.Line} names {CsvText.Quoted(row[0])}");
            unread.Remove(row[0]);
        }, fault => readFault = fault);

        isReadWhole = unread.Count == 0;
        if (isReadWhole) return Task.CompletedTask;

        Log.Warning($"{GetType().Name} has no row for {string.Join(", ", unread)}.");
        // The row that lacks is most often one whose name is misspelt, which is otherwise passed over.
        var misspelt = unknown.Count > 0 ? $"; {string.Join(", ", unknown)}, which it does not know" : "";
        readFault ??= $"has no row {string.Join(", ", unread.Select(CsvText.Quoted))}, which the game needs{misspelt}";
        return Task.CompletedTask;
    }
}
