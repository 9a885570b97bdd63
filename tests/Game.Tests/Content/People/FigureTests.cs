/*
 * Walks a visitor across the stage at a changing speed, sets off a throw on the way, and records
 * one foot and the animator's state frame by frame. The foot must not slide while it is on the
 * ground, and the throw must give way to walking again.
 */
using Pennypaws.Content.People;
using Pennypaws.Engine.Animation;
using Pennypaws.Engine.Tweens;
using Pennypaws.Game.Visitors;

namespace Pennypaws.Game.Tests.Content.People;

public sealed class FigureTests
{
    public static TheoryData<string> Visitors => [.. PeopleContent.Visitors];

    [Theory]
    [MemberData(nameof(Visitors))]
    public void A_planted_foot_stays_put_at_any_pace_and_through_a_throw(string id)
    {
        using var host = new HeadlessHost();
        var walker = PeopleContent.Extra(id).Turned(y: 90).Scaled(-1, 1, 1);
        Stage.Active.Add(walker);
        var foot = walker.SelfAndDescendants().Single(node => node.Name == "NearFoot");
        var animator = walker.GetInChildren<Animator>()!;
        walker.MoveTo(new Vector3(10, 0, 0), 5).Eased(Ease.InOutSine);
        host.RunFor(1);
        animator.SetTrigger(PeopleController.ThrowTrigger);

        var (track, states) = (new List<Vector3>(), new List<string?>());
        while (walker.Position.X < 9)
        {
            host.Step();
            track.Add(foot.Position);
            states.Add(animator.StateName);
        }

        var ground = track.Min(place => place.Y) + 0.001f;
        // A pair of frames counts as planted when the foot is within 0.001 of its lowest height in
        // both.
        var planted = track.Zip(track.Skip(1)).Where(pair => pair.First.Y < ground && pair.Second.Y < ground).ToList();
        // Between a fifth and three fifths must be planted, so the slide check below has pairs to
        // judge and the foot also lifts.
        Assert.InRange(planted.Count, track.Count / 5, track.Count * 3 / 5);
        Assert.All(planted, pair => Assert.InRange(pair.Second.X - pair.First.X, -0.005f, 0.005f));
        Assert.Equal(("Throw", "Walk"), (states[0], states[^1]));
    }
}
