using Pennypaws.Engine.Device;
using Pennypaws.Engine.Input;
using Pennypaws.Engine.Physics;
using Pennypaws.Game.Run;

namespace Pennypaws.GameHarness;

/// <summary>
/// Plays the run as a person does: it looks up a few times a second, knows only what is on the screen and clear of the
/// haze, and steers by one finger that moves no faster than a thumb.
/// </summary>
public sealed class Runner(TestGame game)
{
    private const float SecondsBetweenLooks = 0.25f;
    private const float ScreenWidthsPerSecond = 1.2f;
    private const float Sight = 42;

    /// <summary>How far behind the cat's middle a thing must be before it is safe to turn.</summary>
    private const float Clearance = 1;

    private static readonly float[] Lines = [.. Enumerable.Range(-4, 9).Select(i => i * 0.65f)];

    private List<(Node Landmark, float X)> route = [];
    private Vector2? finger;
    private float untilLook;

    /// <summary>How much it wants to touch a thing. A test may give it a taste for mud or obstacles.</summary>
    public Func<IElement, float> Appetite { get; init; } = Sensible;

    private Node Cat => game.Resolve<MapController>().GetPlayerObject();

    public static float Sensible(IElement element) => element switch
    {
        BaseObstacleView => -1000,
        MireSpeedItemView => -20,
        BaseItemView => 10,
        _ => 0,
    };

    /// <summary>Sits through the countdown and plays to the end, or until something else holds. Gives the seconds run.</summary>
    public float Play(Func<bool>? until = null)
    {
        game.RunUntil(() => game.Run.IsPlaying);
        var seconds = 0f;
        game.RunUntil(() =>
        {
            if (!game.Run.IsPlaying || until?.Invoke() == true) return true;
            Steer();
            seconds += game.FrameSeconds;
            return false;
        }, withinSeconds: 120);

        if (finger is { } last) game.Release(last);
        finger = null;
        return seconds;
    }

    /// <summary>One frame's worth of looking and dragging, for a caller that steps the game itself.</summary>
    public void Steer()
    {
        if (finger is not { } position)
        {
            Touches.Source.Press((finger = Screen.Size * new Vector2(0.5f + Cat.Position.X / 10, 0.2f)).Value);
            return;
        }

        if ((untilLook -= game.FrameSeconds) <= 0) (route, untilLook) = (Plan(), SecondsBetweenLooks);
        route.RemoveAll(step => step.Landmark.Position.Z < -Clearance);
        if (route.Count == 0) return;

        var gap = OnScreen(Cat.Position with { X = route[0].X }).X - OnScreen(Cat.Position).X;
        var reach = ScreenWidthsPerSecond * Screen.Size.X * game.FrameSeconds;
        Touches.Source.Move((finger = position + Vector2.UnitX * Math.Clamp(gap * 0.6f, -reach, reach)).Value);
    }

    /// <summary>The best line through each row of things in sight, where a swerve costs more the sharper it is.</summary>
    private List<(Node, float)> Plan()
    {
        List<(float Score, float X, List<(Node, float)> Steps)> ways = [(0, Cat.Position.X, [])];
        var lastZ = 0f;
        foreach (var row in Stage.FindAll<Collider>().Where(IsInSight).GroupBy(it => it.Node.Position.Z).OrderBy(row => row.Key))
        {
            var room = MathF.Max(0.1f, row.Key - lastZ - 2 * Clearance);
            ways = [.. Lines.Select(x =>
            {
                float After((float Score, float X, List<(Node, float)>) way) => way.Score - 4 * MathF.Pow(x - way.X, 2) / room;
                var best = ways.MaxBy(After);
                return (After(best) + row.Sum(thing => Worth(thing, x)), x, best.Steps.Append((row.First().Node, x)).ToList());
            })];
            lastZ = row.Key;
        }

        return ways.MaxBy(way => way.Score).Steps;
    }

    /// <summary>It aims at the middle of what it wants, and gives what it fears a wide berth.</summary>
    private float Worth(Collider thing, float x)
    {
        var appetite = Appetite(thing.GetInParents<IElement>()!);
        return MathF.Abs(thing.Bounds.Center.X - x) < (appetite > 0 ? 0.3f : thing.Bounds.Extents.X + 0.6f) ? appetite : 0;
    }

    private Vector2 OnScreen(Vector3 point) => game.Resolve<MapController>().GetCamera().WorldToScreen(point).XY();

    private bool IsInSight(Collider thing) =>
        thing.GetInParents<IElement>() is not null && thing.Node.Position.Z is > -Clearance and < Sight
        && new Rect(Vector2.Zero, Screen.Size).Contains(OnScreen(thing.Bounds.Center));
}
