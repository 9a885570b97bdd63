using nietras.SeparatedValues;

namespace Pennypaws.Framework.DataTables;

/// <summary>A CSV text split into cells, which are unquoted but not trimmed. Blank lines are left out.</summary>
public sealed record CsvText(string[] Header, IReadOnlyList<CsvRow> Rows)
{
    public static CsvText Parse(string text)
    {
        var options = new SepReaderOptions(new Sep(',')) { HasHeader = false, Unescape = true, DisableColCountCheck = true };
        using var reader = options.FromText(text);
        var lines = new List<(int Number, string[] Cells, bool IsUnclosed)>();
        foreach (var line in reader)
        {
            // Quotes come in pairs, doubled ones too, so an odd count is a quote that runs on to the end of the text.
            var isUnclosed = line.Span.Count('"') % 2 == 1;
            if (!line.Span.IsEmpty) lines.Add((line.LineNumberFrom, line[..].ToStringsArray(), isUnclosed));
        }

        var header = lines.Count > 0 ? lines[0].Cells : [];
        var rows = lines.Skip(1).Select(line => new CsvRow(header, line.Cells, line.Number) { IsUnclosed = line.IsUnclosed });
        return new CsvText(header, [.. rows]);
    }

    /// <summary>A cell as a message shows it: in quotes, on one line, with control characters written out.</summary>
    public static string Quoted(string cell)
    {
        var shown = new System.Text.StringBuilder("'");
        foreach (var character in cell)
        {
            shown.Append(character switch
            {
                '\n' => @"\n",
                '\r' => @"\r",
                '\t' => @"\t",
                _ when char.IsControl(character) => $@"\u{(int)character:X4}",
                _ => character.ToString(),
            });
        }

        return shown.Append('\'').ToString();
    }

    /// <summary>
    /// Hands each row to <paramref name="read"/>, in order. A row of more cells than its header, or with a quote that is
    /// never closed, stops the reading, as a failure of <paramref name="read"/> does; <paramref name="stopped"/> first hears
    /// where, such as "row 5, column Value, holds '0,8', which cannot be read".
    /// </summary>
    public void ReadRows(Action<CsvRow> read, Action<string> stopped)
    {
        foreach (var row in Rows)
        {
            if (row.Misshapen() is { } misshapen)
            {
                stopped(misshapen);
                throw new InvalidDataException(misshapen);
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

    /// <summary>The line of its file that the row begins on, counted from 1.</summary>
    public int Line => line;

    /// <summary>Whether a quote in the row is never closed, so that its last cell holds the rest of the text.</summary>
    internal bool IsUnclosed { get; init; }

    public string this[int index]
    {
        get
        {
            lastCell = (ColumnOf(index), index);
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

    /// <summary>What is wrong with the shape of the row, before any of its cells is read; null when nothing is.</summary>
    internal string? Misshapen()
    {
        // Whatever column the rest of the text lands in, the rows after it would be lost unseen.
        if (IsUnclosed)
        {
            return $"row {line}, column {ColumnOf(cells.Length - 1)}, opens a quote that is never closed, "
                + "so the rest of the file is in that cell";
        }

        // A spreadsheet may pad every line with empty cells, the header too, where they name no column.
        var named = Array.FindLastIndex(header, cell => cell != "") + 1;
        var filled = Array.FindLastIndex(cells, cell => cell != "") + 1;

        // A cell too many is most often half of a number split at a ',', also where it shifts an empty last cell along.
        var (count, columns) = cells.Length > header.Length ? (cells.Length, header.Length) : (filled, named);
        return count > columns
            ? $"row {line} has {count} cells where its header has {columns}; a cell that holds a ',' must be in quotes"
            : null;
    }

    /// <summary>The cell that a failure to read this row came from, in words.</summary>
    internal string Blame(Exception exception)
    {
        if (lastCell is not (var column, var index)) return $"row {line} cannot be read";
        if (index < 0) return $"has no column {column}";

        // The one argument error that reading a cell can raise is that of a key already taken.
        var fault = exception.GetType() == typeof(ArgumentException) ? "which an earlier row holds too"
            : IsNotFinite(exception) ? "which is not a finite number"
            : "which cannot be read";
        return $"row {line}, column {column}, holds {CsvText.Quoted(Cell(index))}, {fault}";

        static bool IsNotFinite(Exception? cause) =>
            cause is not null && (cause is NotFiniteNumberException || IsNotFinite(cause.InnerException));
    }

    private string ColumnOf(int index) => index < header.Length && header[index] != "" ? header[index] : $"{index + 1}";

    private string Cell(int index) => index < cells.Length ? cells[index] : "";
}
