/*
 * Pictures each chapter in three ways: alone on a headless stage before and after its missions,
 * inside a running game with the board, and as a film of its sequences. `Stills` and `Film` get
 * their level from `Open`, while `UnderTheBoard` reaches it through a `TestGame`. Both end
 * pictures jump ahead by calling `ShowAsCompleted` on the missions instead of playing them. One
 * further shot films the change that follows a completed chapter.
 */
using Pennypaws.Content;
using Pennypaws.Content.Chapters;
using Pennypaws.Engine.Timelines;
using Pennypaws.Game.FieldItems;
using Pennypaws.Game.Levels;
using Pennypaws.Game.Screens;
using Pennypaws.GameHarness;
using Pennypaws.Template.Core.Data;

namespace Pennypaws.Playtest.Shots;

/// <summary>Each chapter as play finds and leaves it, bare and under the board, and a film of its sequences in order.</summary>
public sealed class ChapterShots : IShots
{
    private const int PicturesOfASequence = 4;

    public IEnumerable<Shot> All => ChapterContent.All.SelectMany(chapter => new Shot[]
    {
        new($"chapter-{chapter.Number}-set", studio => Stills(studio, chapter)),
        new($"chapter-{chapter.Number}-play", studio => UnderTheBoard(studio, chapter)),
        new($"chapter-{chapter.Number}-film", studio => Film(studio, chapter)),
    }).Append(new("chapter-change", NextChapter));

    /// <summary>The first frames after the reward of a chapter, where the screen must not go dark.</summary>
    private static void NextChapter(Studio studio)
    {
        using var game = TestGame.Start(board: []);
        game.Open<ChapterCompletedScreenView>().noThanksBtn.Click();
        // Filming starts straight after the click, with no time run in between, so that the first
        // frames of the change are not missed. The step of 1/20 second is short enough to catch a
        // brief dark frame.
        studio.Film(game, pictures: 8, secondsApart: 1 / 20.0);
    }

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

    private static void UnderTheBoard(Studio studio, Chapter chapter)
    {
        using var before = TestGame.Start(["Coin_3", "Coin_12", "Coin_1"]);
        // The chapter is selected in a first game, and the pictures come from the second one that
        // `Restart` returns. The selection has to come before the restart, and both games are
        // disposed of when the shot ends.
        before.Resolve<LumaroLevelDataController>().SelectLevel(chapter.Number);
        using var game = before.Restart();
        game.RunUntilInControl();
        game.Beg(taps: 6);
        game.RunFor(2.5);
        studio.Capture("start");
        foreach (var mission in game.Level.MissionIdToSequence.Values) mission.ShowAsCompleted();
        // Completing the missions is not enough for the end picture: the game must run on until
        // the wallet manager holds a controller, for at most 300 seconds.
        game.RunUntil(() => game.Resolve<RewardAdsWalletManager>().Controller is not null, withinSeconds: 300);
        game.Beg(taps: 3);
        game.RunFor(0.5);
        studio.Capture("end");
    }

    private static void Film(Studio studio, Chapter chapter)
    {
        using var host = new HeadlessHost();
        var level = Open(chapter);
        // The intro comes first and the outro last; between them the missions follow the order in
        // which the dictionary yields its values.
        Director[] sequences =
            [level.IntroSequence, .. level.MissionIdToSequence.Values.Select(mission =>
                mission.SequenceDirector), level.OutroSequence];
        // Each sequence runs until it stops playing before the next one starts, so two never
        // overlap in a picture.
        foreach (var sequence in sequences)
        {
            sequence.Play();
            for (var picture = 1; picture <= PicturesOfASequence; picture++)
            {
                // Dividing by one more than the number of pictures keeps them off both ends. A
                // sequence of 10 seconds is captured at about 2, 4, 6 and 8 seconds.
                host.RunFor(sequence.Duration / (PicturesOfASequence + 1));
                studio.Capture($"{sequence.Node.Name}-{picture}");
            }

            while (sequence.IsPlaying) host.Step();
        }
    }

    /// <summary>
    /// Needs a live `HeadlessHost`, since the level is added to the active stage. Content is
    /// registered before the chapter is built from it.
    /// </summary>
    private static LevelController Open(Chapter chapter)
    {
        GameContent.Register();
        var level = chapter.Build();
        Stage.Active.Add(level);
        return level;
    }
}
