using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Device;
using Pennypaws.Engine.Storage;
using Pennypaws.Services.Clients;

namespace Pennypaws.StandIns.RemoteConfig;

public enum FetchOutcome { Succeeds, Fails, IsCancelled, Silent }

/// <summary>Fetches from a file that holds one JSON object. A value that is not a text is passed on as its JSON.</summary>
public sealed class StandInRemoteConfig : IFirebaseRemoteConfigClient
{
    public const string ShippedFile = "RemoteConfig.json";

    private const double RecheckSeconds = 5;

    // Some hundred values take a few kilobytes.
    private const long MostBytes = 1 << 20;

    private Dictionary<string, string>? fetched;
    private bool hasReportedFile;

    /// <summary>Read in place of the file in the resource folder.</summary>
    public string? FilePath { get; set; }

    /// <summary>Laid over the file's values.</summary>
    public Dictionary<string, string> Overrides { get; } = [];

    public DependencyStatus Dependencies { get; set; }
    public FetchOutcome Outcome { get; set; }
    public IReadOnlyDictionary<string, string>? Values { get; private set; }

    public async Task<DependencyStatus> CheckAndFixDependencies()
    {
        await Wait.NextFrame();
        return Dependencies;
    }

    public async Task Fetch(TimeSpan cacheExpiration)
    {
        await Wait.NextFrame();
        await Wait.While(() => Outcome == FetchOutcome.Silent);
        if (Outcome == FetchOutcome.IsCancelled) throw new OperationCanceledException();
        if (Outcome == FetchOutcome.Fails || !Phone.Current.IsNetworkReachable) throw new IOException("No connection.");

        fetched = await ReadFile();
        foreach (var (key, value) in Overrides) fetched[key] = value;
    }

    public async Task Activate()
    {
        await Wait.NextFrame();
        Values = fetched;
    }

    /// <summary>Why the file cannot be fetched from, in a few words; null when it can.</summary>
    public static string? ProblemWith(string path)
    {
        if (JsonFile.Unfit(path, MostBytes) is { } unfit) return unfit;
        try
        {
            Load(path);
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return "it may not be read";
        }
        catch (SomethingFollowsException exception)
        {
            return $"it holds a JSON object, but something follows it after line {exception.LineNumber}, position {exception.LinePosition}";
        }
        catch (JsonReaderException exception)
        {
            var place = exception.LineNumber > 0 ? $" (line {exception.LineNumber}, position {exception.LinePosition})" : "";
            return $"it is not a JSON object{place}";
        }
        catch (Exception exception) when (exception is IOException or JsonException)
        {
            return exception.Message;
        }
    }

    private static Dictionary<string, string> Load(string path) =>
        JsonFile.ReadObject(path, MostBytes).Properties().ToDictionary(entry => entry.Name, entry => AsText(entry.Value));

    private static string AsText(JToken value) =>
        value.Type == JTokenType.String ? (string)value! : value.ToString(Formatting.None);

    // The provider retries for ever. So that a bad file is reported once, later fetches wait until it has been mended.
    private async Task<Dictionary<string, string>> ReadFile()
    {
        var path = FilePath ?? Path.Combine(Resources.Folder, ShippedFile);
        while (true)
        {
            try
            {
                return Load(path);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
            {
                if (!hasReportedFile)
                {
                    hasReportedFile = true;
                    Log.Warning(
                        $"The remote configuration cannot be read from {path}, so the defaults stay: {exception.Message}");
                    throw new IOException("There is no configuration to fetch.", exception);
                }
            }

            await Wait.RealSeconds(RecheckSeconds);
        }
    }
}
