using Pennypaws.Engine.Timelines;
using Pennypaws.Game.Constants;
using Pennypaws.Game.Levels;
using Pennypaws.GameHarness;

namespace Pennypaws.Playtest.Bench;

/// <summary>
/// Follows a game's frames from the one in which a chapter is spawned to the first in which one of its sequences has
/// moved on, which a player sees as the chapter's start. Make it as the meter begins to watch, and ask it after every
/// frame from the meter's naming, which costs the frame nothing.
/// </summary>
internal sealed class ChapterStarts
{
    private readonly TestGame game;
    private LevelController? seen;
    private string? starting;
    private bool hasMovedOn;

    public ChapterStarts(TestGame game)
    {
        this.game = game;
        seen = Level;
    }

    public int Finished { get; private set; }

    private LevelController? Level =>
        game.SceneName == SceneId.Main ? game.Resolve<LevelManager>().CurrentLevelController : null;

    /// <summary>The chapter that was starting in the last frame, if one was.</summary>
    public string? Starting()
    {
        if (hasMovedOn) (starting, hasMovedOn) = (null, false);
        if (Level is not { } level) return null;
        if (level != seen) (seen, starting) = (level, level.Node.Name);
        if (starting is null || !Sequences(level).Any(sequence => sequence.IsPlaying && sequence.Time > 0)) return starting;

        // This frame is the start's last.
        hasMovedOn = true;
        Finished++;
        return starting;
    }

    private static IEnumerable<Director> Sequences(LevelController level) =>
    [
        level.IntroSequence, level.ReadySequence, level.OutroSequence,
        .. level.MissionIdToSequence.Values.Select(mission => mission.SequenceDirector),
    ];
}
