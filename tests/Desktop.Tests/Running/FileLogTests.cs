/*
 * Checks FileLog's files and what it says on the console, in a temporary folder for each test.
 * Write appends a line to pennypaws.log; once that is full it is set aside as pennypaws.old.log,
 * so two files bound the whole. A folder put at the old log's path blocks that move. Errors are
 * gathered while writing and reach the console when TellErrors is called.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Pennypaws.Desktop.Running;
using Pennypaws.Engine.Storage;

namespace Pennypaws.Desktop.Tests.Running;

public sealed class FileLogTests
{
    [Fact]
    public void The_log_stays_bounded_across_runs_and_keeps_the_newest_entries()
    {
        using var folder = new TempFolder();
        for (var run = 0; run < 3; run++)
        {
            using var log = new FileLog(folder.Path, TextWriter.Null, bytesPerFile: 500);
            // This one entry is ten times what a file may hold, so it cannot be kept whole within
            // the bound checked below.
            log.Write(new LogEntry(LogSeverity.Info, new string('x', 5000)));
            for (var i = 0; i < 100; i++) log.Write(new LogEntry(LogSeverity.Info, $"entry {run}.{i}"));
        }

        // Two files of at most 500 bytes each make 1000 at most. The lower bound shows that
        // entries were kept and not just thrown away.
        Assert.InRange(Directory.GetFiles(folder.Path).Sum(file => new FileInfo(file).Length), 400, 1000);
        Assert.EndsWith("entry 2.99\n", File.ReadAllText(folder["pennypaws.log"]));
    }

    [Fact]
    public void A_full_log_that_cannot_be_set_aside_for_a_while_grows_and_loses_no_entry_until_it_can()
    {
        using var folder = new TempFolder();
        // A folder that is not empty stands where the full log would go, so the move fails until
        // it is deleted.
        folder.Write("pennypaws.old.log/holder", "what keeps the full log from moving");
        var console = new StringWriter();
        using var log = new FileLog(folder.Path, console, bytesPerFile: 500);
        for (var i = 0; i < 20; i++) log.Write(new LogEntry(LogSeverity.Info, $"entry {i}"));
        Assert.Equal(Enumerable.Range(0, 20).Select(i => $"entry {i}"), Texts(folder["pennypaws.log"]));
        // The twenty lines together take more than 500 bytes, so the file grew past its limit and
        // did not drop any.
        Assert.True(new FileInfo(folder["pennypaws.log"]).Length > 500);

        Directory.Delete(folder["pennypaws.old.log"], recursive: true);
        for (var i = 100; i < 200; i++) log.Write(new LogEntry(LogSeverity.Info, $"entry {i}"));
        var kept = Texts(folder["pennypaws.old.log"]).Concat(Texts(folder["pennypaws.log"])).ToList();
        // What is left must be the newest entries without a gap: if 20 are kept, they are 180 to
        // 199.
        Assert.Equal(Enumerable.Range(200 - kept.Count, kept.Count).Select(i => $"entry {i}"), kept);
        Assert.True(kept.Count > 10 && new FileInfo(folder["pennypaws.log"]).Length <= 500, $"{kept.Count} entries kept");

        // A move that failed for a while is no error to tell the user about.
        log.TellErrors();
        Assert.Empty(console.ToString());
    }

    [Fact]
    public void A_full_log_that_can_never_be_set_aside_is_begun_anew_at_twice_its_size_saying_how_much_went()
    {
        using var folder = new TempFolder();
        folder.Write("pennypaws.old.log/holder", "what keeps the full log from moving");
        using var log = new FileLog(folder.Path, TextWriter.Null, bytesPerFile: 500);
        for (var i = 0; i < 1000; i++) log.Write(new LogEntry(LogSeverity.Info, $"entry {i}"));

        var path = folder["pennypaws.log"];
        // The obstacle stays, so the file may grow to twice 500 bytes before it is begun anew.
        Assert.InRange(new FileInfo(path).Length, 1, 1000);
        // A new beginning also drops the notice of the one before, so there is one notice, and it
        // is the first line.
        var notice = Assert.Single(File.ReadLines(path), line => line.Contains("[Warning]", StringComparison.Ordinal));
        Assert.Equal(notice, File.ReadLines(path).First());
        var dropped = Regex.Match(notice, @"The ([\d,]+) bytes before this line were dropped, for the full log could not be set "
            + @"aside as pennypaws\.old\.log: .+");
        Assert.True(dropped.Success, notice);
        Assert.InRange(int.Parse(dropped.Groups[1].Value, NumberStyles.AllowThousands, CultureInfo.InvariantCulture), 900, 1000);

        // The first line is the notice and not an entry.
        var kept = Texts(path).Skip(1).ToList();
        Assert.Equal(Enumerable.Range(1000 - kept.Count, kept.Count).Select(i => $"entry {i}"), kept);
    }

    [Fact]
    public void A_line_reads_as_time_severity_and_text_and_costs_no_garbage_once_under_way()
    {
        using var folder = new TempFolder();
        using var log = new FileLog(folder.Path, TextWriter.Null);
        var entry = new LogEntry(LogSeverity.Warning, "Heartbeat, café");
        // The first write opens the file and fills the buffers, so it is left out of the
        // measurement.
        log.Write(entry);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++) log.Write(entry);
        // An average per write in whole bytes, with a little room for rare allocations.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 100, 0, 64);

        var lines = File.ReadAllLines(folder["pennypaws.log"]);
        Assert.Equal(101, lines.Length);
        Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} \[Warning\] Heartbeat, café$", lines[^1]);
    }

    [Fact]
    public void The_console_hears_one_line_for_each_thing_that_went_wrong_even_when_the_file_cannot_be_written()
    {
        using var folder = new TempFolder();
        // No folder can be made where a file stands, so the log cannot write its file in this
        // test.
        folder.Write("logs", "a file where the folder should be");
        var console = new StringWriter();
        using var log = new FileLog(folder["logs"], console);
        var unsaved = new SaveFailure(SaveProblem.NoRoom, "save.json", "No space left on device", default);

        log.Write(new LogEntry(LogSeverity.Warning, "Odd"));
        // Three groups of errors follow. Equal texts count as one, as do the records that differ
        // in their number, and a line on the console has neither the tags nor what follows the
        // line break.
        log.Write(new LogEntry(LogSeverity.Error, "Broken\nin detail"));
        log.Write(new LogEntry(LogSeverity.Error, "Broken\nin detail"));
        for (var record = 1; record <= 3; record++)
            log.Write(new LogEntry(LogSeverity.Error, $"Ormel: [Error]    [Store] [Load] Record {record} is damaged"));
        log.Write(new LogEntry(LogSeverity.Error, "Ormel: [Error]    [Audio] [Play] No sound"));
        // An entry that carries a SaveFailedException is not told here, and neither is the warning
        // above.
        log.Write(new LogEntry(LogSeverity.Error, "Not saved", new SaveFailedException("Not saved", unsaved)));
        Assert.Empty(console.ToString());

        log.TellErrors();
        // The second call must add nothing to what the first one told.
        log.TellErrors();
        Assert.Equal(
            ["Pennypaws: Broken (1 more like it in " + log.FilePath + ")", "Pennypaws: Record 1 is damaged (2 more like it in "
                + log.FilePath + ")", "Pennypaws: No sound"],
            console.ToString().TrimEnd().Split(Environment.NewLine));
    }

    /// <summary>
    /// Cuts off time and severity: a line that ends in "[Info] entry 3" gives "entry 3".
    /// </summary>
    private static IEnumerable<string> Texts(string file) =>
        File.ReadLines(file).Select(line => line[(line.IndexOf("] ", StringComparison.Ordinal) + 2)..]);
}
