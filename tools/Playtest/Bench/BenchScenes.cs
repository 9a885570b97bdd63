using Pennypaws.Content;
using Pennypaws.Content.Cat;
using Pennypaws.Content.Chapters;
using Pennypaws.Content.Chapters.Street;
using Pennypaws.Content.Theming;
using Pennypaws.Engine.Rendering;
using Pennypaws.Engine.UI;
using Pennypaws.GameHarness;
using static Pennypaws.Content.Theming.Kit;

namespace Pennypaws.Playtest.Bench;

/// <summary>What the benchmark measures.</summary>
internal static class BenchScenes
{
    public static IEnumerable<(string Name, Func<FrameMeter, FrameCosts> Measure)> All =>
    [
        ("bare", Bare),
        ("street", meter => Street(meter, walkers: 0, pans: false)),
        ("street-busy", meter => Street(meter, walkers: 2, pans: false)),
        ("street-panning", meter => Street(meter, walkers: 0, pans: true)),
        .. ChapterContent.All.Select(chapter => ($"chapter-{chapter.Number}", Finished(chapter))),
        .. Enumerable.Range(1, 5).Select(map => ($"run-{map}", Running(map))),
    ];

    private static Func<FrameMeter, FrameCosts> Running(int map) => meter =>
    {
        using var game = TestGame.Start(board: []);
        game.GoRunning(map);
        var runner = new Runner(game);
        runner.Play(until: () => true);
        return meter.Measure(game, _ => runner.Steer());
    };

    private static FrameCosts Bare(FrameMeter meter)
    {
        using var host = new HeadlessHost();
        return meter.Measure(host);
    }

    private static FrameCosts Street(FrameMeter meter, int walkers, bool pans)
    {
        using var host = new HeadlessHost();
        GameContent.Register();
        foreach (var root in StreetScene.Build()) Stage.Active.Add(root);
        if (!pans) Stage.Active.Add(SceneCanvas.Of(Board()).Node);
        var crowd = Enumerable.Range(0, walkers).Select(_ => Stage.Active.Add(CatModel.Build().Scaled(0.8f))).ToList();
        crowd.ForEach(walker => walker.Animator.Play("Walk"));

        return meter.Measure(host, frame =>
        {
            var sway = MathF.Sin(frame / 60f);
            foreach (var (index, walker) in crowd.Index()) walker.At(index * 5 - 2.5f + sway, 0, 3.3f);
            if (pans) Camera.Main!.Node.Position = Camera.Main.Node.Position with { X = sway };
        });
    }

    /// <summary>A chapter at its richest, under the board.</summary>
    private static Func<FrameMeter, FrameCosts> Finished(Chapter chapter) => meter =>
    {
        using var host = new HeadlessHost();
        GameContent.Register();
        foreach (var mission in Stage.Active.Add(chapter.Build()).MissionIdToSequence.Values) mission.ShowAsCompleted();
        Stage.Active.Add(SceneCanvas.Of(Board()).Node);
        return meter.Measure(host);
    };

    private static RectNode Board() => Group(
        Row(Pill(Icon("Coin", 100), Label("1,250", Theme.Body)), Pill(Icon("Energy", 100), Label("12/20", Theme.Body)))
            .At(0, 870),
        Label("CHAPTER 1", Theme.Headline).At(0, 740),
        new RectNode().With(new Image(null) { Color = Color.Hex("6F52C9") }).Across(Anchor.Bottom, 820),
        Row(20, Enumerable.Range(0, 3).Select(_ => Card(326, 230).Holding(
            CardHeader(Tone.Pink, Label("Fish Snack", Theme.Caption)),
            Icon("Fish", 120).At(-84, -18),
            Button("BUY").Sized(150, 80)))).At(0, -200),
        Panel(1020, 560).At(0, -640).Holding(Grid(4, new Vector2(228, 164), 12, Enumerable.Range(0, 12).Select(_ =>
            Slot(0, 0).Holding(Icon("Coin_12", 190), Label("$12", Theme.Caption, 120).At(54, -48))))));
}
