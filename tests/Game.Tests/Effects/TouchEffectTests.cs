/*
 * Drives one press, move and release through the running game and checks the touch signals and the
 * sparkle at the landing point.
 */
using Pennypaws.Game.Effects;
using Pennypaws.Game.Input;
using Pennypaws.GameHarness;

namespace Pennypaws.Game.Tests.Effects;

public sealed class TouchEffectTests
{
    [Fact]
    public void A_finger_gives_one_signal_a_frame_and_a_sparkle_where_it_lands()
    {
        using var game = TestGame.Start();
        var (downs, drags, ups) =
            (game.Record<UserTouchDownSignal>(), game.Record<UserDragSignal>(), game.Record<UserTouchUpSignal>());
        var (start, end) = (new Vector2(300, 900), new Vector2(340, 880));
        game.Press(start);
        game.MoveTo(end);
        game.Step();
        game.Release(end);

        Assert.Equal([new(start)], downs);
        // The first drag carries the move of (40, -20). The frame after it has no movement but
        // still signals, with a zero step.
        Assert.Equal([new(end, start, end - start), new(end, start, Vector2.Zero)], drags);
        Assert.Equal([new(end, start)], ups);

        var sparkle = game.Resolve<ScreenParticleController>().GetItem(ScreenParticleType.TouchFx);
        Assert.Equal(start, sparkle.Node.Position.XY());
        Assert.True(sparkle.ParticleCount > 0);
    }
}
