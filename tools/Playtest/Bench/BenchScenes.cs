using Pennypaws.Game.Screens;
using Pennypaws.Game.Tables;
using Pennypaws.GameHarness;
using Pennypaws.GameHarness.Playing;

namespace Pennypaws.Playtest.Bench;

/// <summary>The play whose frames are measured: always the whole game, with its shipped content and its ads.</summary>
internal static class BenchScenes
{
    private static readonly string?[] Pairs = ["Coin_1", "Coin_3", null, "Coin_1", "Coin_6", null, "Coin_3", "Coin_1"];

    public static void Bare(FrameMeter meter)
    {
        using var host = new HeadlessHost();
        meter.Settle(host);
        meter.Measure(host, "bare", () => host.Step(300));
    }

    /// <summary>
    /// A new player's first chapter, before any other game in the process has filled the caches that it shares with the
    /// program.
    /// </summary>
    public static void NewGame(FrameMeter meter)
    {
        using var game = TestGame.Launch();
        var starts = new ChapterStarts(game);
        meter.Measure(game, () => starts.Starting() is { } chapter ? $"new game, start {chapter}" : null,
            () => game.RunUntil(() => starts.Finished > 0, withinSeconds: 60));
    }

    /// <summary>Opens each screen. Only the first use of its code and pictures in a process shows how long that takes.</summary>
    public static void Screens(FrameMeter meter)
    {
        foreach (var key in ScreenTour.Keys.Where(key => key != nameof(GameplayScreenView)))
        {
            using var game = TestGame.Start(board: Pairs);
            meter.Settle(game);
            meter.Measure(game, $"open {key}", () => game.Open(key));
        }
    }

    /// <summary>Each chapter from before its last mission, when the most is on stage, until play begins in the next.</summary>
    public static void Chapters(FrameMeter meter, int? only)
    {
        using var game = TestGame.Start(board: [], hasVisitors: true, arrange: UnlockMissions);
        foreach (var (chapter, record) in game.Resolve<LevelDataBlueprint>())
        {
            void Finish() => PayUntil(game, missionsDone: 0);
            PayUntil(game, missionsDone: record.MissionIdToMissionData.Count - 1);
            if (chapter == (only ?? chapter))
            {
                Linger(game, meter, chapter);
                var starts = new ChapterStarts(game);
                meter.Measure(game, () => starts.Starting() is { } next ? $"start {next}"
                    : game.IsInControl ? null : $"story {chapter}", Finish);
            }

            Finish();
        }
    }

    public static void Run(FrameMeter meter, int? only)
    {
        for (var (map, maps) = (only ?? 1, only ?? 1); map <= maps; map++)
        {
            using var game = TestGame.Start(board: []);
            maps = only ?? game.Resolve<MiniGameRunMapLevelBlueprint>().Count;
            game.GoRunning(map);
            game.RunUntil(() => game.Run.IsPlaying);
            meter.Settle(game);
            var end = Time.Scaled + 6;
            meter.Measure(game, $"run {map}", () => new Runner(game).Play(until: () => Time.Scaled > end));
        }
    }

    private static void Linger(TestGame game, FrameMeter meter, int chapter)
    {
        game.LayCoins(Pairs);
        game.RunFor(1);
        meter.Settle(game);
        meter.Measure(game, $"idle {chapter}", () => game.RunFor(2));

        var player = new ScriptedPlayer(game);
        meter.Measure(game, () => game.IsInControl ? $"busy {chapter}" : null, () => player.PlayFor(8));
        player.LetGo();
    }

    /// <summary>Pays with coins from nowhere, at a third of the frame rate.</summary>
    private static void PayUntil(TestGame game, int missionsDone)
    {
        game.FrameSeconds *= 3;
        var player = new ScriptedPlayer(game);
        player.PlayUntil(() =>
        {
            if (!game.IsInControl) return false;
            if (game.Progress.GetCompletedMissionCount == missionsDone) return true;
            if (game.StoredSlots is not ["Coin_800", ..]) game.LayCoins("Coin_800");
            return false;
        }, withinSeconds: 300);
        player.LetGo();
        game.FrameSeconds /= 3;
    }

    private static void UnlockMissions(TestGame game)
    {
        foreach (var missions in game.Resolve<LevelDataBlueprint>().Values.Select(chapter => chapter.MissionIdToMissionData))
        {
            for (var row = 0; row < missions.Count; row++)
                missions.SetAt(row, missions.GetAt(row).Value with { UnlockAtLevel = 1 });
        }
    }
}
