using System.IO.Compression;
using Pennypaws.Framework.Utilities;

namespace Pennypaws.Framework.DataTables.Loading;

// The remote mode: keeping the table server's archive in the data folder, and unpacking it.
public partial class BlueprintReaderManager
{
    public virtual async Task<bool> IsCachedBlueprintUpToDate(string url, string hash)
    {
        var stored = await store.Load<BlueprintInfoData>();
        var path = config.BlueprintZipFilepath;
        return stored.Url == url && File.Exists(path) && await Workers.Run(() => MD5Utils.GetMD5HashFromFile(path)) == hash;
    }

    /// <summary>The texts of the archive's tables, by file name without folders; none when there is no archive.</summary>
    public virtual Task<Dictionary<string, string>> UnzipBlueprint() => Workers.Run(() =>
    {
        var texts = new Dictionary<string, string>();
        if (!File.Exists(config.BlueprintZipFilepath)) return texts;

        using var archive = ZipFile.OpenRead(config.BlueprintZipFilepath);
        foreach (var entry in archive.Entries)
        {
            if (!entry.Name.EndsWith(config.blueprintFileType, StringComparison.OrdinalIgnoreCase)) continue;
            using var reader = new StreamReader(entry.Open());
            texts.Add(entry.Name, reader.ReadToEnd());
        }

        return texts;
    });

    private async Task<Dictionary<string, string>> FetchArchive()
    {
        var info = await fetcher.GetBlueprintInfo(config.FetchBlueprintUri);
        if (!await IsCachedBlueprintUpToDate(info.Url, info.Hash)) await DownloadBlueprint(info.Url, info.Hash);

        // The store's own record is changed, since the next save of everything would undo the saving of another.
        var stored = await store.Load<BlueprintInfoData>();
        (stored.Url, stored.Hash) = (info.Url, info.Hash);
        store.Save(stored, force: true).Forget();
        return await UnzipBlueprint();
    }

    /// <summary>The archive that is in place gives way only to one that has arrived whole.</summary>
    private async Task DownloadBlueprint(string url, string hash)
    {
        var signal = new LoadBlueprintDataProgressSignal();
        signalBus.Fire(signal);
        IProgress<float> onMainThread = new Progress<float>(percent =>
        {
            signal.Percent = percent;
            signalBus.Fire(signal);
        });

        Directory.CreateDirectory(Path.GetDirectoryName(config.BlueprintZipFilepath)!);
        var arriving = config.BlueprintZipFilepath + ".part";
        try
        {
            await downloader.DownloadBlueprintAsync(url, arriving,
                (received, total) => onMainThread.Report(total > 0 ? (float)received / total : 0));
            var digest = await Workers.Run(() => MD5Utils.GetMD5HashFromFile(arriving));
            if (digest == "" || !digest.Equals(hash, StringComparison.OrdinalIgnoreCase))
                throw new InvalidDataException($"The table archive arrived damaged: its digest is {digest}, not {hash}.");
            File.Move(arriving, config.BlueprintZipFilepath, overwrite: true);
        }
        finally
        {
            File.Delete(arriving);
        }
    }
}
