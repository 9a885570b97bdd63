using nietras.SeparatedValues;

namespace Pennypaws.Framework.DataTables;

/// <summary>A CSV text split into cells, which are unquoted but not trimmed. Blank lines are left out.</summary>
public sealed record CsvText(string[] Header, IReadOnlyList<CsvRow> Rows)
{
    public static CsvText Parse(string text)
    {
        var options = new SepReaderOptions(new Sep(',')) { HasHeader = false, Unescape = true, DisableColCountCheck = true };
        using var reader = options.FromText(text);
        var lines = new List<(int Number, string[] Cells)>();
        foreach (var line in reader)
        {
            if (!line.Span.IsEmpty) lines.Add((line.LineNumberFrom, line[..].ToStringsArray()));
        }

        var header = lines.Count > 0 ? lines[0].Cells : [];
        return new CsvText(header, [.. lines.Skip(1).Select(line => new CsvRow(header, line.Cells, line.Number))]);
    }

    /// <summary>
    /// Hands each row to <paramref name="read"/>, in order. A row with a cell that is not empty past the header's last
    /// column stops the reading, as a failure of <paramref name="read"/> does; <paramref name="stopped"/> first hears
    /// where, such as "row 5, column Value, holds '0,8', which cannot be read".
    /// </summary>
    public void ReadRows(Action<CsvRow> read, Action<string> stopped)
    {
        foreach (var row in Rows)
        {
            // Such a cell is most often half of a number or a list split at a ',', which would otherwise pass unseen.
            if (row.Overflow() is { } overflow)
            {
                stopped(overflow);
                throw new InvalidDataException(overflow);
            }

            try
            {
                read(row);
            }
            catch (Exception exception)
            {
                stopped(row.Blame(exception));
                throw;
            }
        }
    }
}

/// <summary>
/// One data row, which begins on <c>line</c> of its file as an editor counts them. A row that is shorter than the header
/// ends in empty cells.
/// </summary>
public sealed class CsvRow(string[] header, string[] cells, int line)
{
    /// <summary>The cell looked up last, which is the one to blame when reading the row fails; its index is -1 when the
    /// header lacks its column.</summary>
    private (string Column, int Index)? lastCell;

    public string this[int index]
    {
        get
        {
            lastCell = (index < header.Length ? header[index] : $"{index + 1}", index);
            return Cell(index);
        }
    }

    public string this[string column]
    {
        get
        {
            var index = Array.IndexOf(header, column);
            lastCell = (column, index);
            return index >= 0 ? Cell(index) : throw new IndexOutOfRangeException($"There is no column '{column}'.");
        }
    }

    /// <summary>What is wrong with a row that has more cells than its header, not counting empty ones at its end.</summary>
    internal string? Overflow()
    {
        var length = Array.FindLastIndex(cells, cell => cell != "") + 1;
        return length > header.Length
            ? $"row {line} has {length} cells where its header has {header.Length}; a cell that holds a ',' must be in quotes"
            : null;
    }

    /// <summary>The cell that a failure to read this row came from, in words.</summary>
    internal string Blame(Exception exception)
    {
        if (lastCell is not (var column, var index)) return $"row {line} cannot be read";
        if (index < 0) return $"has no column {column}";

        // The one argument error that reading a cell can raise is that of a key already taken.
        var fault = exception.GetType() == typeof(ArgumentException) ? "which an earlier row holds too" : "which cannot be read";
        return $"row {line}, column {column}, holds '{Cell(index)}', {fault}";
    }

    private string Cell(int index) => index < cells.Length ? cells[index] : "";
}
