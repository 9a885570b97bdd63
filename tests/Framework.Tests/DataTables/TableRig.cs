/*
 * Wires a BlueprintReaderManager to a real signal bus and local store, so that table loading can
 * be run and observed from start to end. The constructor subscribes to the loader's signals and
 * writes each to Heard as short text; Load then drives the host until the load is over. Settings
 * and contents of the folder decide whether tables come from shipped files or from a server.
 */
using Pennypaws.Framework.DataTables;
using Pennypaws.Framework.DataTables.Loading;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.PlayerData;
using Pennypaws.Framework.Signals;

namespace Pennypaws.Framework.Tests.DataTables;

/// <summary>One run of the table loader, with its data and its resources in a folder that can outlast it.</summary>
internal sealed class TableRig : HeadlessHost
{
    private readonly BlueprintReaderManager loader;

    /// <summary>
    /// Saved data goes into a "data" subfolder, while shipped tables are read from the folder
    /// itself. A second rig on the same folder therefore sees what the first one stored.
    /// </summary>
    public TableRig(TempFolder folder, BlueprintConfig config, params IGenericBlueprintReader[] tables)
        : base(new HeadlessOptions { DataFolder = folder["data"], ResourceFolder = folder.Path })
    {
        var root = TestScopes.Root(builder =>
        {
            builder.RegisterScopeServices();
            builder.RegisterLoggerManager();
            builder.Register<HandleLocalUserDataServices>().AsImplementedInterfaces();
        });
        var signals = root.Resolve<SignalBus>();
        Store = root.Resolve<IHandleUserDataServices>();
        loader = new BlueprintReaderManager(
            signals, Store, config, new FetchBlueprintInfo(Store), new BlueprintDownloader(), tables,
            root.Resolve<ILoggerManager>());

        // The thread that builds the rig counts as the main one. A signal raised on another thread
        // is recorded under a different text, which makes the exact comparisons of Heard fail.
        var mainThread = Thread.CurrentThread;
        // At most two decimals are kept: 0.354 becomes "fetched 0.35" and a finished download is
        // plain "fetched 1".
        signals.Subscribe<LoadBlueprintDataProgressSignal>(signal => Hear($"fetched {signal.Percent:0.##}"));
        signals.Subscribe<ReadBlueprintProgressSignal>(signal => Hear($"read {signal.CurrentProgress}/{signal.MaxBlueprint}"));
        signals.Subscribe<LoadBlueprintDataSucceedSignal>(() => Hear("done"));

        // The network takes real time, which game time must not race past.
        if (!config.isResourceMode) Stepped += () => Thread.Sleep(1);

        void Hear(string signal) => Heard.Add(Thread.CurrentThread == mainThread ? signal : "off the main thread");
    }

    public List<string> Heard { get; } = [];
    public IHandleUserDataServices Store { get; }

    /// <summary>
    /// A failure of the load is thrown from here, so tests can pass this method straight to
    /// Assert.Throws.
    /// </summary>
    public void Load() => Finish(loader.LoadBlueprint(), withinSeconds: 600);
}

/// <summary>
/// A common base lets tests keep different tables in one array, while each derived class carries
/// its own attribute saying which file it reads.
/// </summary>
internal abstract class Words : GenericBlueprintReaderByRow<string, WordRecord>;

/// <summary>
/// It names no key column; its single column, Word, serves as the key, so a table's Keys are the
/// words in file order.
/// </summary>
internal sealed class WordRecord
{
    public string Word { get; init; } = "";
}

[BlueprintReader("Fruit")]
internal sealed class Fruit : Words;

[BlueprintReader("Fish")]
internal sealed class Fish : Words;

/// <summary>
/// The flag makes this table use the shipped file even when the archive contains one of the same
/// name.
/// </summary>
[BlueprintReader("Toys", isLoadFromResource: true)]
internal sealed class Toys : Words;
