using System.Collections.Concurrent;

namespace Pennypaws.Harness;

/// <summary>Keeps the log in memory, and knows which errors nobody has owned up to.</summary>
public sealed class RecordedLog : ILogSink
{
    private readonly ConcurrentQueue<LogEntry> entries = new();
    private readonly HashSet<LogEntry> expected = new(ReferenceEqualityComparer.Instance);

    public IReadOnlyCollection<LogEntry> Entries => entries;

    public IReadOnlyList<LogEntry> UnexpectedErrors =>
        [.. entries.Where(entry => entry.Severity == LogSeverity.Error && !expected.Contains(entry))];

    /// <summary>Cheap enough to ask in every frame.</summary>
    public bool HasErrors { get; private set; }

    public void Write(LogEntry entry)
    {
        entries.Enqueue(entry);
        if (entry.Severity == LogSeverity.Error) HasErrors = true;
    }

    public bool Contains(string text) => entries.Any(entry => entry.ToString().Contains(text));

    /// <summary>Fails unless an error with this text has been logged; accepts all such errors so far and counts them.</summary>
    public int ExpectError(string text)
    {
        var matches = UnexpectedErrors.Where(entry => entry.ToString().Contains(text)).ToList();
        if (matches.Count == 0) throw new InvalidOperationException($"No error with '{text}' was logged.{DescribeErrors()}");
        expected.UnionWith(matches);
        return matches.Count;
    }

    /// <summary>Fails unless exactly one entry holds this text, and that one is a warning.</summary>
    public void ExpectWarning(string text)
    {
        var matches = entries.Where(entry => entry.ToString().Contains(text)).ToList();
        if (matches is not [{ Severity: LogSeverity.Warning }])
            throw new InvalidOperationException($"Not one warning but {matches.Count} entries hold '{text}'.{Describe(matches)}");
    }

    public void ForgetAllButErrors()
    {
        var errors = UnexpectedErrors;
        entries.Clear();
        foreach (var error in errors) entries.Enqueue(error);
    }

    public string DescribeErrors() => Describe(UnexpectedErrors);

    private static string Describe(IEnumerable<LogEntry> some) => string.Concat(some.Take(5).Select(entry => $"\n{entry}"));
}
