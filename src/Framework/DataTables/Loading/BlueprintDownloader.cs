namespace Pennypaws.Framework.DataTables.Loading;

public sealed class BlueprintDownloader
{
    /// <summary>How long the table server may stay silent.</summary>
    internal static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Writes what an http(s) address holds over a file. Progress is reported from a worker thread, as bytes received and
    /// bytes expected; the second is 0 when the server does not tell.
    /// </summary>
    public Task DownloadBlueprintAsync(string url, string filePath, Action<long, long> onProgress) => Task.Run(async () =>
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            throw new InvalidDataException($"There is no table archive to fetch: '{url}' is no http(s) address.");

        using var http = new HttpClient { Timeout = Patience };
        using var response = await http.GetAsync(address, HttpCompletionOption.ResponseHeadersRead);
        await using var source = await response.EnsureSuccessStatusCode().Content.ReadAsStreamAsync();
        await using var file = File.Create(filePath);

        using var silence = new CancellationTokenSource(Patience);
        var buffer = new byte[64 * 1024];
        while (await source.ReadAsync(buffer, silence.Token) is > 0 and var count)
        {
            silence.CancelAfter(Patience);
            await file.WriteAsync(buffer.AsMemory(0, count));
            onProgress(file.Position, response.Content.Headers.ContentLength ?? 0);
        }
    });
}
