namespace Pennypaws.Content.Cat;

public enum Eyes { Open, Shut, Happy, Dizzy, Hearts, Squeezed }

public enum Mouth { Smile, Mew, Laugh, Frown, Gasp, Lick }

/// <param name="Worry">From 0 to 1, how far the brows are raised in the middle; at 0 they do not show.</param>
/// <param name="Wide">How much larger than usual the eyes are, as a fraction; below 0 the lids droop.</param>
public readonly record struct Expression(Eyes Eyes, Mouth Mouth, float Worry = 0, float Wide = 0, bool IsCrying = false)
{
    public static Expression Lerp(Expression from, Expression to, float t) =>
        (t < 0.5f ? from : to) with { Worry = float.Lerp(from.Worry, to.Worry, t), Wide = float.Lerp(from.Wide, to.Wide, t) };
}

/// <summary>
/// A place and a turn in degrees. Those of paws and feet are written for the right side and mirrored
/// for the left.
/// </summary>
public readonly record struct Placement(Vector3 At, Vector3 Turn)
{
    public Placement(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0)
        : this(new Vector3(x, y, z), new Vector3(pitch, yaw, roll)) { }

    public static Placement operator +(Placement a, Placement b) => new(a.At + b.At, a.Turn + b.Turn);

    /// <summary>Turns the short way round.</summary>
    public static Placement Lerp(Placement from, Placement to, float t)
    {
        float Angle(int axis) => from.Turn[axis] + t * MathX.DeltaAngle(from.Turn[axis], to.Turn[axis]);
        return new(Vector3.Lerp(from.At, to.At, t), new Vector3(Angle(0), Angle(1), Angle(2)));
    }

    public void Put(Node node, float side = 1) =>
        node.At(At.X * side, At.Y, At.Z).Turned(Turn.X, Turn.Y * side, Turn.Z * side);
}

/// <summary>The whole cat at one moment. A positive pitch leans back or looks up; a positive yaw turns to the left.</summary>
public readonly record struct CatPose
{
    /// <summary>Carries all the rest, for jumps and tumbles.</summary>
    public Placement Figure { get; init; }

    /// <summary>The seat of the body, which carries head, paws and tail, but not the feet.</summary>
    public Placement Body { get; init; }

    public Placement Head { get; init; }
    public Placement LeftPaw { get; init; }
    public Placement RightPaw { get; init; }
    public Placement LeftFoot { get; init; }
    public Placement RightFoot { get; init; }

    /// <summary>How much taller and thinner the figure is, as a fraction; below 0 it is squashed.</summary>
    public float Stretch { get; init; }

    /// <summary>The degrees by which the left and the right ear droop.</summary>
    public Vector2 Ears { get; init; }

    /// <summary>
    /// In degrees: how far the tail's root rises, how far it swings to the right, and how much each joint
    /// curls up.
    /// </summary>
    public Vector3 Tail { get; init; }

    public Expression Face { get; init; }

    public Placement Paws { init => LeftPaw = RightPaw = value; }
    public Placement Feet { init => LeftFoot = RightFoot = value; }

    public static CatPose Lerp(in CatPose from, in CatPose to, float t) => new()
    {
        Figure = Placement.Lerp(from.Figure, to.Figure, t),
        Body = Placement.Lerp(from.Body, to.Body, t),
        Head = Placement.Lerp(from.Head, to.Head, t),
        LeftPaw = Placement.Lerp(from.LeftPaw, to.LeftPaw, t),
        RightPaw = Placement.Lerp(from.RightPaw, to.RightPaw, t),
        LeftFoot = Placement.Lerp(from.LeftFoot, to.LeftFoot, t),
        RightFoot = Placement.Lerp(from.RightFoot, to.RightFoot, t),
        Stretch = float.Lerp(from.Stretch, to.Stretch, t),
        Ears = Vector2.Lerp(from.Ears, to.Ears, t),
        Tail = Vector3.Lerp(from.Tail, to.Tail, t),
        Face = Expression.Lerp(from.Face, to.Face, t),
    };
}
