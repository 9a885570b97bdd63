namespace Pennypaws.Framework.DataTables;

/// <summary>The base of a table of parameters: each row names one of its public members and gives the value.</summary>
public abstract class GenericBlueprintReaderByCol : IGenericBlueprintReader
{
    private bool isReadWhole;

    // Not public, which would make it a parameter.
    bool IGenericBlueprintReader.IsReadWhole => isReadWhole;

    public virtual Task DeserializeFromCsv(string rawCsv)
    {
        isReadWhole = false;
        var members = GetType().GetAllFieldAndProperties().ToDictionary(member => member.MemberName);
        var unread = members.Keys.ToHashSet();
        foreach (var row in CsvText.Parse(rawCsv).Rows)
        {
            if (members.TryGetValue(row[0], out var member)) member.SetValue(this, row.GetField(member.MemberType, 1));
            unread.Remove(row[0]);
        }

        isReadWhole = unread.Count == 0;
        if (!isReadWhole) Log.Warning($"{GetType().Name} has no row for {string.Join(", ", unread)}.");
        return Task.CompletedTask;
    }
}
