using Pennypaws.Engine.Timelines;
using Pennypaws.Game.Constants;
using Pennypaws.Game.Levels;
using Pennypaws.GameHarness;

namespace Pennypaws.Playtest.Bench;

/// <summary>
/// Follows a game's frames from the one in which a chapter is spawned to the first in which one of its sequences has
/// moved on, which a player sees as the chapter's start. Make it before the meter watches the game.
/// </summary>
internal sealed class ChapterStarts
{
    private readonly TestGame game;
    private LevelController? seen;
    private bool hasMovedOn;

    public ChapterStarts(TestGame game)
    {
        this.game = game;
        seen = Level;
        game.Stepped += Follow;
    }

    /// <summary>The chapter that was starting in the last frame, if one was.</summary>
    public string? Starting { get; private set; }

    public int Finished { get; private set; }

    private LevelController? Level =>
        game.SceneName == SceneId.Main ? game.Resolve<LevelManager>().CurrentLevelController : null;

    private void Follow()
    {
        if (hasMovedOn) (Starting, hasMovedOn) = (null, false);
        var level = Level;
        if (level is null) return;
        if (level != seen) (seen, Starting) = (level, level.Node.Name);
        if (Starting is null || !Sequences(level).Any(sequence => sequence.IsPlaying && sequence.Time > 0)) return;

        // This frame is the start's last.
        hasMovedOn = true;
        Finished++;
    }

    private static IEnumerable<Director> Sequences(LevelController level) =>
    [
        level.IntroSequence, level.ReadySequence, level.OutroSequence,
        .. level.MissionIdToSequence.Values.Select(mission => mission.SequenceDirector),
    ];
}
