using nietras.SeparatedValues;

namespace Pennypaws.Framework.DataTables;

/// <summary>A CSV text split into cells, which are unquoted but not trimmed. Blank lines are left out.</summary>
public sealed record CsvText(string[] Header, IReadOnlyList<CsvRow> Rows)
{
    public static CsvText Parse(string text)
    {
        var options = new SepReaderOptions(new Sep(',')) { HasHeader = false, Unescape = true, DisableColCountCheck = true };
        using var reader = options.FromText(text);
        var lines = new List<string[]>();
        foreach (var line in reader)
        {
            if (!line.Span.IsEmpty) lines.Add(line[..].ToStringsArray());
        }

        var header = lines.FirstOrDefault([]);
        return new CsvText(header, [.. lines.Skip(1).Select(cells => new CsvRow(header, cells))]);
    }
}

/// <summary>One data row. A row that is shorter than the header ends in empty cells.</summary>
public sealed class CsvRow(string[] header, string[] cells)
{
    public string this[int index] => index < cells.Length ? cells[index] : "";

    public string this[string column] => Array.IndexOf(header, column) is >= 0 and var index
        ? this[index]
        : throw new IndexOutOfRangeException($"There is no column '{column}'.");
}
