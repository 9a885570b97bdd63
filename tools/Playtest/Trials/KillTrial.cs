using System.Diagnostics;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Pennypaws.Engine.Storage;
using Pennypaws.StandIns;

namespace Pennypaws.Playtest.Trials;

internal enum Aim { QuitSave, AutoSave, Loading, Play }

/// <param name="WasWriting">The kill left a save that was not yet in its place.</param>
internal sealed record Kill(Aim Aim, bool WasWriting, bool LeftNewSave, double SecondsGone, string? Failure);

/// <summary>Starts and kills the program over and over on one data folder. Each start checks the kill before it.</summary>
internal sealed class KillTrial(string firstSave, Dice dice)
{
    /// <summary>The frame in which a save falls due, and its writing, on a busy machine.</summary>
    private const double LeewaySeconds = 0.5;

    private readonly TempFolder data = new();

    private string SavePath => data[Preferences.FileName];
    private string TemporaryPath => SavePath + ".tmp";

    /// <summary>Stops at the first failure, and then leaves the data folder to be looked at.</summary>
    public List<Kill> Run(int count)
    {
        data.Write(Preferences.FileName, firstSave);
        List<Kill> kills = [];
        try
        {
            // A regular save is half a minute's wait away, so most kills are aimed at the one that quitting brings.
            for (var i = 0; i < count; i++) kills.Add(KillOnce((i % 20) switch
            {
                4 => Aim.AutoSave,
                14 => Aim.Play,
                9 or 19 => Aim.Loading,
                _ => Aim.QuitSave,
            }));
            using (var last = new RunningGame(data.Path)) CheckStart(last, NewestSave());
            data.Dispose();
        }
        catch (Exception exception)
        {
            kills.Add(new Kill(default, false, false, 0, $"After {kills.Count} kills in {data.Path}: {exception.Message}"));
        }

        return kills;
    }

    private static JObject Record(string save, string name) => JObject.Parse((string)JObject.Parse(save)[$"LD-{name}"]!);

    private static double SecondsPlayed(string save) => (double)Record(save, "LumaroUserLevelData")["TimeStamp"]!;

    /// <summary>What only the player's touches change, and nobody touches these games.</summary>
    private static string Achievements(string save) => string.Join(' ',
        Record(save, "LumaroUserLevelData")["ModeToCurrentLevel"],
        Record(save, "LevelProgressionLocalData")["CompletedMissionIds"],
        Record(save, "LevelProgressionLocalData")["currentMissionData"]?.First,
        Record(save, "GameStateLocalData")["TotalMerge"], Record(save, "LumaroInventoryData")["IDToItemData"]);

    private static void Require(bool isTrue, string otherwise)
    {
        if (!isTrue) throw new InvalidDataException(otherwise);
    }

    private static void CheckStart(RunningGame game, string save)
    {
        var log = game.WaitForLog("Game Loading Time");
        Require(!log.Contains("[Error]") && !log.Contains("damaged"), "The start logged an error or a damaged save.");
        foreach (var record in JObject.Parse(save).Properties().Where(entry => entry.Name.StartsWith("LD-")))
            Require(log.Contains($"Loaded: {record.Value}"), $"{record.Name} was not loaded as it is stored.");
    }

    private Kill KillOnce(Aim aim)
    {
        var (before, lastWrite) = (NewestSave(), File.GetLastWriteTimeUtc(TemporaryPath));
        var (played, lastSave) = (new Stopwatch(), File.GetLastWriteTimeUtc(SavePath));
        using (var game = new RunningGame(data.Path))
        {
            if (aim == Aim.Loading)
            {
                Thread.Sleep(dice.Range(100, 3000));
            }
            else
            {
                game.WaitForLog("Loaded LD-");
                played.Start();
                CheckStart(game, before);
                var seconds = aim switch { Aim.AutoSave => 28, Aim.Play => dice.Range(20f, 45), _ => 0 };
                Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, seconds - played.Elapsed.TotalSeconds)));
                if (aim == Aim.QuitSave) game.AskToQuit();
                if (aim != Aim.Play) WaitForWriting(game, lastWrite, lastSave);
            }

            played.Stop();
        }

        var after = NewestSave();
        var gone = Math.Max(0, played.Elapsed.TotalSeconds - (SecondsPlayed(after) - SecondsPlayed(before)));
        Require(Achievements(after) == Achievements(firstSave) && SecondsPlayed(after) >= SecondsPlayed(before),
            "Progress was lost.");
        Require(gone <= AutoSave.IntervalSeconds + LeewaySeconds, $"{gone:0.0} s of play are gone.");
        var wasWriting = File.Exists(TemporaryPath) && File.GetLastWriteTimeUtc(TemporaryPath) != lastWrite;
        return new Kill(aim, wasWriting, after != before, gone, null);
    }

    /// <summary>What the next start goes on from: a whole save that is waiting beside the file, or else the file.</summary>
    private string NewestSave()
    {
        try
        {
            var waiting = File.ReadAllText(TemporaryPath);
            JObject.Parse(waiting);
            return waiting;
        }
        catch (Exception exception) when (exception is IOException or JsonReaderException)
        {
            return File.ReadAllText(SavePath);
        }
    }

    /// <summary>Spins until a write has begun, and then for up to the few milliseconds that it lasts.</summary>
    private void WaitForWriting(RunningGame game, DateTime lastWrite, DateTime lastSave)
    {
        bool HasBegun() =>
            File.GetLastWriteTimeUtc(TemporaryPath) != lastWrite || File.GetLastWriteTimeUtc(SavePath) != lastSave;
        while (!HasBegun() && game.IsAlive) Thread.Yield();

        var (writing, milliseconds) = (Stopwatch.StartNew(), 4 * MathF.Pow(dice.Value(), 3));
        while (writing.Elapsed.TotalMilliseconds < milliseconds) Thread.SpinWait(10);
    }
}
