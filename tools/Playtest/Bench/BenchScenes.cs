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
        meter.Watch(host);
        host.Step(30);
        meter.Naming = () => "bare";
        host.Step(300);
    }

    /// <summary>Opens each screen. Only the first use of its code and pictures in a process shows how long that takes.</summary>
    public static void Screens(FrameMeter meter)
    {
        foreach (var key in ScreenTour.Keys)
        {
            using var game = TestGame.Start(board: Pairs);
            meter.Watch(game);
            game.Step(20);
            meter.Naming = () => $"open {key}";
            game.Open(key);
        }
    }

    /// <summary>Hurries through the story, and in each chapter lingers before the last mission, when the most is on stage.</summary>
    public static void Chapters(FrameMeter meter)
    {
        using var game = TestGame.Start(board: [], hasVisitors: true, arrange: UnlockMissions);
        meter.Watch(game);
        game.Step(20);
        foreach (var chapter in game.Resolve<LevelDataBlueprint>().Keys)
        {
            var missions = game.Progress.CurrentLevelRecord.MissionIdToMissionData.Count;
            Hurry(game, meter, chapter, until: () => game.Progress.GetCompletedMissionCount == missions - 1);
            Linger(game, meter, chapter);
            Hurry(game, meter, chapter, until: () => game.Progress.GetCompletedMissionCount == 0);
        }
    }

    private static void Linger(TestGame game, FrameMeter meter, int chapter)
    {
        game.LayCoins(Pairs);
        game.RunFor(1);
        meter.Naming = () => $"idle {chapter}";
        game.RunFor(3);

        var player = new ScriptedPlayer(game);
        meter.Naming = () => game.IsInControl ? $"busy {chapter}" : $"story {chapter}";
        player.PlayFor(9);
        player.LetGo();
    }

    /// <summary>Pays with coins from nowhere, and shows only every third frame of the sequences.</summary>
    private static void Hurry(TestGame game, FrameMeter meter, int chapter, Func<bool> until)
    {
        meter.Naming = () => game.IsInControl ? null : $"story {chapter}";
        game.FrameSeconds *= 3;
        var player = new ScriptedPlayer(game);
        player.PlayUntil(() =>
        {
            if (!game.IsInControl) return false;
            if (until()) return true;
            if (game.StoredSlots is not ["Coin_1500", ..]) game.LayCoins("Coin_1500");
            return false;
        }, withinSeconds: 300);
        player.LetGo();
        game.FrameSeconds /= 3;
    }

    private static void UnlockMissions(TestGame game)
    {
        foreach (var missions in game.Resolve<LevelDataBlueprint>().Values.Select(chapter => chapter.MissionIdToMissionData))
        {
            for (var row = 0; row < missions.Count; row++) missions.SetAt(row, missions.GetAt(row).Value with { UnlockAtLevel = 1 });
        }
    }
}
