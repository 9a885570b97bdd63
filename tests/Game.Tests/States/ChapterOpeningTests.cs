using Pennypaws.Game.Screens;
using Pennypaws.GameHarness;

namespace Pennypaws.Game.Tests.States;

public sealed class ChapterOpeningTests
{
    /// <summary>The curtain's hole, a cat's head, as wide as the virtual phone.</summary>
    private const float ScaleThatShowsTheWidth = 1080 / 1000f;

    // Slow frames must not stretch the dark: the curtain takes a limited step in each.
    [Theory]
    [InlineData(60, 0.1)]
    [InlineData(10, 0.2)]
    public void The_next_chapter_comes_into_view_as_the_reward_screen_goes(int framesPerSecond, double mostDarkSeconds)
    {
        using var game = TestGame.Start(board: [], options: new GameOptions { FramesPerSecond = framesPerSecond });
        var (view, firstLevel, darkFrames) = (game.Open<ChapterCompletedScreenView>(), game.Level, 0);
        view.noThanksBtn.Click();
        for (var frame = 0; frame < framesPerSecond * 2; frame++)
        {
            game.Step();
            if (Curtains().Any(curtain => curtain.LocalScale.X < ScaleThatShowsTheWidth)) darkFrames++;
        }

        Assert.NotSame(firstLevel, game.Level);
        Assert.InRange(darkFrames * game.FrameSeconds, 0, mostDarkSeconds + 1e-4);
        Assert.Empty(Curtains());
    }

    private static IEnumerable<Node> Curtains() =>
        Stage.AllNodes().Where(node => node.Name == "Iris").Select(iris => iris.Children[0]);
}
