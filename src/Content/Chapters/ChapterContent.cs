using Pennypaws.Content.Chapters.Alley;
using Pennypaws.Content.Chapters.Bakery;
using Pennypaws.Content.Chapters.Harbour;
using Pennypaws.Content.Chapters.Home;
using Pennypaws.Content.Chapters.Market;
using Pennypaws.Content.Chapters.Park;
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Rendering;
using Pennypaws.Engine.Timelines;

namespace Pennypaws.Content.Chapters;

public static class ChapterContent
{
    public static IReadOnlyList<Chapter> All { get; } =
    [
        AlleyChapter.Chapter,
        BakeryChapter.Chapter,
        ParkChapter.Chapter,
        HarbourChapter.Chapter,
        MarketChapter.Chapter,
        HomeChapter.Chapter,
    ];

    public static void Register()
    {
        // A copy that is built and thrown away leaves every mesh of the chapter in its cache, sets its sounds being made,
        // tells the renderer which pictures to draw before the chapter is on stage, and readies the code that plays its
        // sequences.
        foreach (var chapter in All) Catalogue.AddTemplate(chapter.Key, chapter.Build).PreparedBy(() => Prepare(chapter.Build()));
    }

    private static void Prepare(SceneObject copy)
    {
        Renderer.Foretell(copy);
        Director.Rehearse(copy);
    }
}
