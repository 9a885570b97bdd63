using Pennypaws.Content;
using Pennypaws.Content.Chapters;
using Pennypaws.Engine.Timelines;
using Pennypaws.Game.Levels;

namespace Pennypaws.Playtest.Shots;

/// <summary>Each chapter as play finds and leaves it, and a film of its sequences in order.</summary>
public sealed class ChapterShots : IShots
{
    private const int PicturesOfASequence = 4;

    public IEnumerable<Shot> All => ChapterContent.All.SelectMany(chapter => new Shot[]
    {
        new($"chapter-{chapter.Number}-set", studio => Stills(studio, chapter)),
        new($"chapter-{chapter.Number}-film", studio => Film(studio, chapter)),
    });

    private static void Stills(Studio studio, Chapter chapter)
    {
        using var host = new HeadlessHost();
        var level = Open(chapter);
        host.RunFor(1);
        studio.Capture("start");
        foreach (var mission in level.MissionIdToSequence.Values) mission.ShowAsCompleted();
        host.RunFor(1);
        studio.Capture("end");
    }

    private static void Film(Studio studio, Chapter chapter)
    {
        using var host = new HeadlessHost();
        var level = Open(chapter);
        Director[] sequences =
            [level.IntroSequence, .. level.MissionIdToSequence.Values.Select(mission => mission.SequenceDirector), level.OutroSequence];
        foreach (var sequence in sequences)
        {
            sequence.Play();
            for (var picture = 1; picture <= PicturesOfASequence; picture++)
            {
                host.RunFor(sequence.Duration / (PicturesOfASequence + 1));
                studio.Capture($"{sequence.Node.Name}-{picture}");
            }

            while (sequence.IsPlaying) host.Step();
        }
    }

    private static LevelController Open(Chapter chapter)
    {
        GameContent.Register();
        var level = chapter.Build();
        Stage.Active.Add(level);
        return level;
    }
}
