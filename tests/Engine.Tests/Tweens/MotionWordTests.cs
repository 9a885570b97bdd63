/*
 * Runs a table of property changes through one shared theory. An entry of Words holds how to start
 * the change on an Image, how to read the changed value, and the values expected after half a
 * second and after the end. The test looks its entry up by name, plays it on a new image in its
 * own host and reads twice. To cover another change, add an entry; the test itself stays as it is.
 */
using Pennypaws.Engine.Timelines;
using Pennypaws.Engine.Tweens;
using Pennypaws.Engine.UI;

namespace Pennypaws.Engine.Tests.Tweens;

/// <summary>Each word for a change, as a tween and on a timeline: played evenly for a second, and read half-way.</summary>
public sealed class MotionWordTests
{
    /// <summary>
    /// The indexer form of the initialiser replaces an earlier entry with the same key without an
    /// error, so a repeated word would silently drop a case. Half-way values come from start and
    /// goal: a jump from 0 to 2 with height 3 is at 1 + 3 = 4. Turning to 300 degrees takes the
    /// short way, over -30 to -60, while turning by 300 passes 150 and then also reads as -60.
    /// </summary>
    private static readonly Dictionary<string, Word> Words = new()
    {
        ["jump"] = new(it => it.Node.JumpTo(new Vector3(0, 2, 0), height: 3, jumps: 1, 1), it => it.Node.Position.Y, 4, 2),
        ["rotate to"] = new(it => Even(it.Node.RotateTo(new Vector3(0, 0, 300), 1)), Roll, -30, -60),
        ["rotate by"] = new(it => Even(it.Node.RotateBy(new Vector3(0, 0, 300), 1)), Roll, 150, -60),
        ["fade"] = new(it => Even(it.FadeTo(0, 1)), it => it.Color.A, 0.5f, 0),
        ["fade a group"] = new(it => Even(it.Node.Add<CanvasGroup>().FadeTo(0, 1)), GroupAlpha, 0.5f, 0),
        ["fill"] = new(it => Even(it.FillTo(0.2f, 1)), it => it.FillAmount, 0.6f, 0.2f),
        ["slide"] = new(it => Even(it.Node.Add<Slider>().SlideTo(1, 1)), it => it.Require<Slider>().Value, 0.5f, 1),
        ["lift"] = new(it => Even(it.RectNode.MoveAnchoredYTo(80, 1)), it => it.RectNode.AnchoredPosition.Y, 40, 80),
        ["resize"] = new(it => Even(it.RectNode.ResizeTo(new Vector2(300), 1)), it => it.RectNode.Size.X, 200, 300),
        ["timeline jump"] =
            new(it => Play(it, new Timeline().Jump(it, 0, 1, new Vector3(0, 2, 0), height: 3)), it => it.Node.Position.Y, 4, 2),
        ["timeline turn"] = new(it => Play(it, new Timeline().Turn(it, 0, 1, new Vector3(0, 0, 300))), Roll, 150, -60),
        ["timeline fade"] = new(it => Play(it, new Timeline().Fade(it, 0, 1, to: 0)), it => it.Color.A, 0.5f, 0),
        ["timeline fade of a node"] =
            new(it => Play(it, new Timeline().Fade(it.Node, 0, 1, to: 1, from: 0)), GroupAlpha, 0.5f, 1),
    };

    /// <summary>
    /// Hands out names instead of Word records, because xUnit can serialise strings and so list
    /// each case on its own, which it cannot do with delegates.
    /// </summary>
    public static TheoryData<string> Names => [.. Words.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_change_takes_its_own_way_and_ends_at_its_goal(string word)
    {
        using var host = new HeadlessHost();
        var image = Stage.Active.Add(new RectNode().Add(new Image()));
        var (play, read, halfWay, end) = Words[word];

        play(image);
        host.RunFor(0.5);
        Assert.Equal(halfWay, read(image), tolerance: 0.01f);
        // This goes on to 1.5 s, past the end of the change, so the goal must also hold
        // afterwards.
        host.RunFor(1);
        Assert.Equal(end, read(image), tolerance: 0.01f);
    }

    /// <summary>
    /// The default ease of a tween is not at its middle after half the time, so without this the
    /// half-way values would not be the mean of start and goal.
    /// </summary>
    private static void Even(Tween tween) => tween.Eased(Ease.Linear);
    private static void Play(Image image, Timeline timeline) => image.Node.Add(new Director(timeline)).Play();
    private static float Roll(Image image) => image.Node.LocalAngles.Z;
    /// <summary>
    /// Throws no light on who added the group: "fade a group" adds one itself, while "timeline fade
    /// of a node" relies on the timeline to provide it.
    /// </summary>
    private static float GroupAlpha(Image image) => image.Require<CanvasGroup>().Alpha;

    private sealed record Word(Action<Image> Play, Func<Image, float> Read, float HalfWay, float End);
}
