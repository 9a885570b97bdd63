using Newtonsoft.Json;
using Pennypaws.Framework.PlayerData;

namespace Pennypaws.Framework.DataTables.Loading;

/// <summary>Where a table archive lies, and its MD5 digest in hexadecimal.</summary>
public sealed class BlueprintInfoData : ILocalData
{
    public string Hash { get; set; } = "";
    public string Url { get; set; } = "";

    public void Init() { }
}

public sealed class FetchBlueprintInfo(IHandleUserDataServices store)
{
    /// <summary>Asks the table server for its archive. When it gives no answer, the one that is stored stands in.</summary>
    public async Task<BlueprintInfoData> GetBlueprintInfo(string fetchUri)
    {
        try
        {
            using var http = new HttpClient { Timeout = BlueprintDownloader.Patience };
            var body = await http.GetStringAsync(fetchUri);
            return JsonConvert.DeserializeObject<Response>(body)?.Data?.Blueprint
                ?? throw new InvalidDataException("The table server's answer describes no archive.");
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return await store.Load<BlueprintInfoData>();
        }
    }

    private sealed record Response(Envelope? Data);

    private sealed record Envelope(BlueprintInfoData? Blueprint);
}
