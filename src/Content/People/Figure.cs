/*
 * Builds a visitor's tree of joints and keeps what changes as it walks: the stride and the face.
 * Build hangs the meshes of FigureMeshes on nested nodes, so that turning a joint carries what
 * hangs below it. MeasureStride turns the ground covered since its last call into a phase, and
 * Update picks the picture of the mood. Prepare can build the meshes ahead of the first Build.
 */
using Pennypaws.Content.Modelling;
using Pennypaws.Engine.Animation;
using Pennypaws.Engine.Rendering;

namespace Pennypaws.Content.People;

/// <summary>The jointed body of every visitor. It steps by the ground that it covers, so its feet never slide.</summary>
internal sealed class Figure : Component
{
    /// <summary>
    /// Hip to ankle is 0.88 - 0.12 = 0.76, while two leg bones reach 0.82: the slack bends a
    /// standing knee and lets a foot reach about 0.3 ahead.
    /// </summary>
    public const float HipHeight = 0.88f;
    public const float LegBone = 0.41f;
    public const float AnkleHeight = 0.12f;

    private const float ArmBone = 0.26f;
    private const float BlinkSeconds = 0.12f;

    private readonly Costume costume;
    private readonly Material face = Materials.Person;
    private readonly Sprite[] moods;
    private Vector3? lastPosition;
    private float phase;
    /// <summary>
    /// Below 0 the eyes are shut, until it passes -BlinkSeconds and a new wait is drawn.
    /// </summary>
    private float untilBlink = 1;

    private Figure(Costume costume) =>
        (this.costume, moods) = (costume, [.. Enum.GetValues<Mood>().Select(costume.Face.Picture)]);

    public Gait Gait => costume.Gait;
    public bool IsDelighted { get; set; }

    /// <summary>About 2.7 high, on the origin, facing -z.</summary>
    public static Node Build(Costume costume)
    {
        var (figure, meshes, cloth) = (new Figure(costume), new FigureMeshes(costume, ArmBone), Materials.Person);
        figure.face.MainTexture = figure.moods[0];
        Node Joint(string name, Model model) => new Node(name).With(new MeshRenderer(model.Mesh, cloth));
        Node Leg(string side, float x) => Joint(side + "Thigh", meshes.Thigh).At(x, 0, 0).Holding(
            Joint(side + "Shin", meshes.Shin).At(0, -LegBone, 0).Holding(Joint(side + "Foot", meshes.Shoe).At(0, -LegBone, 0)));
        Node Arm(string side, float x, Model forearm) => Joint(side + "Arm", meshes.UpperArm).At(x, 0.56f, 0)
            .Holding(Joint(side + "Forearm", forearm).At(0, -ArmBone, 0));

        var head = new Node("Head").With(new MeshRenderer(meshes.Head.Mesh, figure.face)).At(0, 0.46f, 0);
        if (costume.Dangling is { At: var at }) head.Holding(Joint("Dangling", meshes.Dangling).At(at.X, at.Y, at.Z));
        var coin = Joint("Coin", FigureMeshes.Coin);
        coin.SetActive(false);

        return new Node("Figure").With(figure, new Animator(Walking.Controller)).Scaled(costume.Size).Holding(
            Decals.Shadow(1.3f, 1.6f),
            coin,
            new Node("Hips").At(0, HipHeight, 0).Holding(
                Leg("Near", 0.14f),
                Leg("Far", -0.14f),
                Joint("Trunk", meshes.Trunk).Holding(
                    Arm("Near", costume.Shoulders, meshes.Forearm),
                    Arm("Far", -costume.Shoulders, meshes.CarryingForearm),
                    new Node("Neck").At(0, 0.68f, 0).Holding(head))));
    }

    /// <summary>
    /// Returns once the meshes are built, on several threads. The FigureMeshes made here is
    /// dropped, but Model.Of keeps its models, so Build gets the same ones.
    /// </summary>
    public static void Prepare(Costume costume) =>
        Parallel.ForEach(new FigureMeshes(costume, ArmBone).All, model => _ = model.Mesh);

    /// <summary>How far the present two steps have come, from 0 to 1.</summary>
    public float MeasureStride()
    {
        var covered = Vector3.Distance(Node.Position, lastPosition ?? Node.Position);
        lastPosition = Node.Position;
        // Dividing by the scale makes smaller figures step more often. With a Stride of 2 at scale
        // 1, 0.5 of ground adds 0.25, and 0.9 wraps to 0.15.
        return phase = MathX.Repeat(phase + covered / (Gait.Stride * MathF.Max(Node.WorldScale.Y, 0.01f)), 1);
    }

    /// <summary>
    /// Forgetting the position keeps a move made while disabled from counting as steps. The random
    /// phase keeps visitors from walking in unison.
    /// </summary>
    protected override void OnEnable() => (lastPosition, phase) = (null, Chance.Cosmetic.Value());

    protected override void Update()
    {
        untilBlink -= Time.Delta;
        if (untilBlink < -BlinkSeconds) untilBlink = Chance.Cosmetic.Range(1f, 2.6f);
        // Delight hides the blinks, though their timer runs on.
        face.MainTexture = moods[(int)(IsDelighted ? Mood.Delighted : untilBlink < 0 ? Mood.Blinking : Mood.Awake)];
    }
}
