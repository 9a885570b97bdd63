namespace Pennypaws.Services.Clients;

public enum DependencyStatus { Available, Unavailable }

/// <summary>Its tasks may end on any thread.</summary>
public interface IFirebaseRemoteConfigClient
{
    /// <summary>The values that were activated last.</summary>
    IReadOnlyDictionary<string, string>? Values { get; }

    Task<DependencyStatus> CheckAndFixDependencies();
    Task Fetch(TimeSpan cacheExpiration);
    Task Activate();
}

public interface IByteBrewRemoteConfigClient
{
    event Action RemoteConfigsUpdated;

    bool IsInitialized { get; }

    string GetRemoteValue(string key, string defaultValue);
}
