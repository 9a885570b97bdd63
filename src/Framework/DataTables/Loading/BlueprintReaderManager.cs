/*
 * Loads the tables in two stages: in remote mode the archive's texts are fetched first, then the
 * tables are read in parallel from those texts or from the resource folder. ReadAndCount wraps
 * each read: OpenReadBlueprint picks the text and parses it on a worker, and the count and signal
 * follow once it returns. A table's failure is caught and logged there, so the success signal
 * tells that reading has ended, not that each table was filled.
 */
using System.Reflection;
using Pennypaws.Engine.Assets;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.PlayerData;
using Pennypaws.Framework.Signals;

namespace Pennypaws.Framework.DataTables.Loading;

/// <summary>Reads every table at start-up, each on a worker thread. Its signals are all fired on the main thread.</summary>
public partial class BlueprintReaderManager(
    SignalBus signalBus,
    IHandleUserDataServices store,
    BlueprintConfig config,
    FetchBlueprintInfo fetcher,
    BlueprintDownloader downloader,
    IReadOnlyList<IGenericBlueprintReader> blueprints,
    ILoggerManager loggerManager)
{
    private readonly ILogger logger = loggerManager.GetLogger(typeof(BlueprintReaderManager));
    /// <summary>
    /// One instance is changed and fired again as tables finish, so a subscriber that keeps it sees
    /// later counts. The increment takes no lock and relies on running on the main thread.
    /// </summary>
    private readonly ReadBlueprintProgressSignal readProgress = new();

    /// <summary>Fails only when the archive cannot be had. A table that fails is logged, and the others are still read.</summary>
    public virtual async Task LoadBlueprint()
    {
        logger.Info("Start loading");
        var listRawBlueprints = config.isResourceMode ? [] : await FetchArchive();
        signalBus.Fire(new LoadBlueprintDataProgressSignal { Percent = 1 });

        await ReadAllBlueprint(listRawBlueprints);
        logger.Info("All blueprint are loaded");
        signalBus.Fire<LoadBlueprintDataSucceedSignal>();
    }

    private Task ReadAllBlueprint(Dictionary<string, string> listRawBlueprints)
    {
        if (!File.Exists(config.BlueprintZipFilepath))
            logger.Warning($"{config.BlueprintZipFilepath} is not exists!!!, Continue load from resource");

        (readProgress.MaxBlueprint, readProgress.CurrentProgress) = (blueprints.Count, 0);
        signalBus.Fire(readProgress);
        return Task.WhenAll(blueprints.Select(ReadAndCount));

        async Task ReadAndCount(IGenericBlueprintReader table)
        {
            try
            {
                // A skipped table is not counted: with 10 tables, one of them for the server,
                // progress ends at 9 of 10 at best.
                if (!await Workers.Run(() => OpenReadBlueprint(table, listRawBlueprints))) return;
                readProgress.CurrentProgress++;
                signalBus.Fire(readProgress);
            }
            catch (Exception exception)
            {
                var where = table.ReadFault is { } fault ? $": {fault}" : "";
                logger.Exception(new InvalidDataException($"The table {table.GetType().Name} could not be read{where}.", exception));
            }
        }
    }

    /// <summary>Runs on a worker thread; answers whether there was a text to read.</summary>
    private bool OpenReadBlueprint(IGenericBlueprintReader table, Dictionary<string, string> listRawBlueprints)
    {
        if (table.GetType().GetCustomAttribute<BlueprintReaderAttribute>() is not { } declaration)
        {
            logger.Warning($"Class {table.GetType().FullName} does not have BlueprintReaderAttribute yet");
            return false;
        }

        if (declaration.BlueprintScope == BlueprintScope.Server) return false;

        var name = declaration.DataPath;
        string? text = null;
        var isInArchive = !config.isResourceMode && !declaration.IsLoadFromResource;
        if (isInArchive && !listRawBlueprints.TryGetValue(name + config.blueprintFileType, out text))
            logger.Warning($"Blueprint {name} is not exists at the local folder, try to load from resource folder");

        // A miss in the archive leaves the text null and so falls back to the resource folder. An
        // empty archive text is not null, so it gets no fallback and counts as nothing to read.
        text ??= ReadResource(name);
        if (text == "")
        {
            var folder = declaration.IsLoadFromResource ? "resource folder" : "local folder";
            logger.Warning($"Unable to load {name} from {folder}!!!");
            return false;
        }

        // Waits on the worker so that a table counts only once it is read; GetResult rethrows the
        // table's own exception rather than an AggregateException.
        table.DeserializeFromCsv(text).GetAwaiter().GetResult();
        return true;
    }

    private string ReadResource(string name)
    {
        var path = $"{config.resourceBlueprintPath}{name}.csv";
        try
        {
            // FileNotFoundException is an IOException, so the catch below logs a missing file like
            // an unreadable one and answers "", which the caller takes as no text.
            return Resources.ReadText(path) ?? throw new FileNotFoundException($"The resource folder has no {path}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            logger.Error($"Load {name} blueprint error!!!", nameof(OpenReadBlueprint));
            logger.Exception(exception);
            return "";
        }
    }
}
