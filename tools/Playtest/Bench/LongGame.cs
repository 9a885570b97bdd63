using Pennypaws.GameHarness;
using Pennypaws.GameHarness.Playing;

namespace Pennypaws.Playtest.Bench;

/// <summary>Lets the scripted player play hours of the game, unseen, to find what is kept and never let go.</summary>
internal static class LongGame
{
    /// <summary>The megabytes in use after chapters 6 and 24, which have the same things on stage.</summary>
    public static (double Early, double Late) MeasureHeap()
    {
        using var game = TestGame.Start(new GameOptions { FramesPerSecond = 20 });
        return (HeapAfter(chapters: 6), HeapAfter(chapters: 18));

        double HeapAfter(int chapters)
        {
            new Playthrough(game).Play(chapters);

            // In the program the log goes to a file.
            game.Log.ForgetAllButErrors();
            return GC.GetTotalMemory(forceFullCollection: true) / 1048576.0;
        }
    }
}
