namespace Pennypaws.Services.Analytics;

/// <summary>The one door to the analytics networks.</summary>
public interface IAnalyticServices
{
    UserProperties UserProperties { get; }

    /// <summary>Reports the launch and releases the events that were waiting. Only the first call counts.</summary>
    void Start();

    /// <summary>Never throws. An event that comes before <see cref="Start"/> waits for it.</summary>
    void Track(IEvent trackedEvent);
}
