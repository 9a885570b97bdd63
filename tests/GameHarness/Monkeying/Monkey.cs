using Pennypaws.Engine.Device;
using Pennypaws.Game.Constants;
using Pennypaws.GameHarness.Playing;
using Pennypaws.StandIns.Ads;
using static System.FormattableString;

namespace Pennypaws.GameHarness.Monkeying;

/// <summary>
/// Does at random all that a player, a phone and a network can do to the game, and now and then hands over to the
/// scripted player, who must find the way back to the street. One seed gives one run.
/// </summary>
public sealed partial class Monkey
{
    private const int ActionsKept = 30;

    /// <summary>Enough for a chapter's end with its ads, or for a run.</summary>
    private const double SecondsToRecover = 240;
    private const double SecondsForAMission = 1200;

    private readonly Dice dice;
    private readonly Cage cage;
    private readonly Queue<string> lastActions = new();
    private int actions;

    private Monkey(Dice dice, Cage cage) => (this.dice, this.cage) = (dice, cage);

    private TestGame Game => cage.Game;

    /// <summary>Monkeys about for so long, and then has the scripted player finish the chapter.</summary>
    /// <param name="tamper">Called at each start with the player's data loaded: the way to plant a fault.</param>
    /// <param name="board">The coins that the first start finds, from the first slot on.</param>
    public static Findings Run(int seed, double minutes, Action<TestGame>? tamper = null, IReadOnlyList<string>? board = null)
    {
        var dice = new Dice(seed);
        using var cage = new Cage(dice, tamper, board);
        var monkey = new Monkey(dice, cage);
        var fault = monkey.Play(minutes * 60);
        return new Findings(
            fault, cage.Seconds, monkey.actions, cage.Starts - 1, cage.Chapter - 1, cage.LateAnswers, [.. monkey.lastActions]);
    }

    private Fault? Play(double seconds)
    {
        try
        {
            cage.Start();
            var deeds = Deeds.SelectMany(entry => Enumerable.Repeat(entry.Deed, entry.Weight)).ToList();
            while (cage.Seconds < seconds)
            {
                dice.Pick(deeds)();
                if (Application.ExitCode is not null) Restart(isKilled: false);
            }

            FinishChapter();
            cage.Stop(isKilled: false);
            return null;
        }
        catch (TimeoutException stuck)
        {
            return new Fault(FaultKind.Stuck, stuck.Message);
        }
        catch (Exception exception)
        {
            return exception as Fault ?? new Fault(FaultKind.Error, $"{exception}");
        }
    }

    private void Say(string action)
    {
        actions++;
        lastActions.Enqueue(Invariant($"{cage.Seconds,9:0.00} s  {Game.TopScreen?.GetType().Name,-36}{action}"));
        if (lastActions.Count > ActionsKept) lastActions.Dequeue();
    }

    private ScriptedPlayer Recover()
    {
        Say("calms down, and lets the player find the street");
        Phone.Current.IsNetworkReachable = true;
        foreach (var kind in Enum.GetValues<AdKind>()) Game.Networks.SetOutcome(kind, AdOutcome.Fills);
        var player = new ScriptedPlayer(Game);
        player.PlayUntil(() => Game.SceneName == SceneId.Main && Game.IsInControl && !Application.IsPaused, SecondsToRecover);
        return player;
    }

    private void FinishChapter()
    {
        var player = Recover();
        Say("lets the player finish the chapter");
        for (var chapter = cage.Chapter; cage.Chapter == chapter;)
        {
            var (progress, done) = (Game.Progress, Game.Progress.GetCompletedMissionCount);
            player.PlayUntil(() => progress.GetCompletedMissionCount != done, SecondsForAMission);
        }
    }
}
