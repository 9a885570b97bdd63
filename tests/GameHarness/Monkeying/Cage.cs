/*
 * Keeps one player's save folder and clock through any number of starts of the game, and checks
 * the game after each frame. A start launches the game and waits until both its save and its
 * tables have loaded; only then are the audits built, since they take the present state as their
 * baseline. From then on each frame runs them, and an error or a broken rule is thrown as a fault.
 * Stop ends one run, and Dispose removes the folder as well.
 */
using Pennypaws.Engine.Device;
using Pennypaws.Framework.DataTables;
using Pennypaws.Framework.PlayerData;
using Pennypaws.Game.Constants;
using Pennypaws.Game.Data;
using Pennypaws.Harness;
using Pennypaws.StandIns;
using Pennypaws.Template.Core.Data;

namespace Pennypaws.GameHarness.Monkeying;

/// <summary>One player's phone: a save, a clock, and the game that runs on them, with every frame of it audited.</summary>
internal sealed class Cage(Dice dice, Action<TestGame>? tamper, IReadOnlyList<string>? board = null) : IDisposable
{
    private static readonly int[] FrameRates = [15, 20, 30, 60];

    private readonly TempFolder data = new();
    private readonly ManualClock clock = new();
    private readonly SaveAudit saves = new();
    private readonly List<StandInNetworks> networks = [];
    private Action? audit;
    private LumaroLevelDataController? levels;

    public TestGame Game { get; private set; } = null!;
    public double Seconds { get; private set; }
    public int Starts { get; private set; }
    public int Chapter => levels?.CurrentLevel ?? 1;

    /// <summary>What the ad networks of every start still reported for the ads that the game had destroyed.</summary>
    public int LateAnswers => networks.Sum(each => each.Max.Supply.LateAnswers + each.AdMob.Supply.LateAnswers);

    public void Start()
    {
        // The old audits belong to the game before this one and must not run on frames of the new
        // one.
        audit = null;
        Starts++;
        // Seed and frame rate come from the dice, so equal dice choose equal settings.
        Game = TestGame.Launch(new GameOptions
        {
            Seed = dice.Range(0, int.MaxValue),
            FramesPerSecond = dice.Pick(FrameRates),
            DataFolder = data.Path,
            Clock = clock,
        });
        Game.Stepped += AfterFrame;
        networks.Add(Game.Networks);

        // These subscribe once the game's own services have, which fit the save to the tables.
        Game.Step();
        var awaited = 2;
        Game.RootBus.Subscribe<UserDataLoadedSignal>(Arrive);
        Game.RootBus.Subscribe<LoadBlueprintDataSucceedSignal>(Arrive);

        void Arrive()
        {
            // The two signals may come in either order; the second one begins the audits.
            if (--awaited == 0) BeginAudits();
        }
    }

    public void Stop(bool isKilled)
    {
        saves.End(isKilled);
        if (isKilled) Game.Engine.Kill();
        else Game.Engine.Dispose();
        // Checked once more because no frame follows in which an error logged while shutting down
        // would be noticed.
        CheckLog();
    }

    public void Dispose()
    {
        // There is no game if Start was never reached. It is killed before its data folder is
        // deleted.
        Game?.Engine.Kill();
        data.Dispose();
    }

    private void BeginAudits()
    {
        levels = Game.Resolve<LumaroLevelDataController>();
        // Only the first start lays the given board; later ones must find what the save holds. It
        // is laid before the audits begin, or they would see coins without a reason.
        if (Starts == 1 && board is not null)
        {
            var slots = Game.Resolve<GameStateLocalDataController>().GetAllMoneySlotData();
            foreach (var (index, coin) in board.Index()) slots[index].MoneyId = coin;
        }

        saves.Begin(Game);
        // Both audits draw on the same credits, so one ad cannot excuse both a coin and a payment.
        var ads = new AdCredits(Game);
        audit = saves.Check;
        audit += new CoinAudit(Game, ads).Check;
        audit += new PurseAudit(Game, ads).Check;
        audit += new ScreenAudit(Game).Check;
        // Comes last, so that what it changes is measured against the audits' baseline.
        tamper?.Invoke(Game);
    }

    private void AfterFrame()
    {
        Seconds += Game.FrameSeconds;
        CheckLog();
        if (Application.Failure is { } failure) throw new Fault(FaultKind.Error, failure);
        // Loading may run unaudited, but not the main scene. This is no fault of the game, so it
        // is thrown as a different exception.
        if (audit is null && Game.SceneName == SceneId.Main) throw new InvalidOperationException("The audits have not begun.");
        audit?.Invoke();
    }

    private void CheckLog()
    {
        if (Game.Log.HasErrors) throw new Fault(FaultKind.Error, Game.Log.DescribeErrors());
    }
}
