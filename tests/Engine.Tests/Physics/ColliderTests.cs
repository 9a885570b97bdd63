/*
 * Checks which colliders a moving one touches and which ones a ray hits. The trigger tests make
 * their runner with Listening, which writes the name of whatever it enters into the touched list,
 * then move nodes and step the host so that contacts are found. The ray test needs no step, as it
 * asks Raycasts straight after the nodes are added.
 */
using Pennypaws.Engine.Physics;

namespace Pennypaws.Engine.Tests.Physics;

public sealed class ColliderTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> touched = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void What_rushes_past_within_one_frame_is_touched_in_the_order_met()
    {
        var runner = Listening(new SphereCollider(0.5f));
        // The children stand out of order, so the result must be sorted by when they are met. The
        // box past the corner has its nearest edge at (0.4, 0.4), about 0.57 from the path and out
        // of reach of the radius of 0.5, though their bounds overlap. The flat one belongs to the
        // 2D world.
        var map = Stage.Active.Add(new Node().Holding(
            new Node("far").At(0, 0, 30).With(new BoxCollider()),
            new Node("taken away").At(0, 0, 25).With(new BoxCollider()),
            new Node("past the corner").At(0.9f, 0.9f, 15).With(new BoxCollider()),
            new Node("grazed").At(0.9f, 0, 20).With(new SphereCollider()),
            new Node("flat").At(0, 0, 12).With(new BoxCollider2D()),
            new Node("near").At(0, 0, 10).With(new BoxCollider())));
        // The first contact switches off a node that lies further along the same sweep, and that
        // node must then not be reported.
        runner.TriggerEntered += _ => map.Find("taken away")!.SetActive(false);
        host.Step();

        // Both sides move in one frame, 25 each, so the runner covers 50 relative to the map and
        // reaches the far box at 30.
        map.At(0, 0, -25);
        runner.At(0, 0, 25);
        host.Step();
        Assert.Equal(["near", "grazed", "far"], touched);
    }

    [Fact]
    public void A_contact_is_reported_once_until_the_two_part_and_never_for_a_teleport()
    {
        var runner = Listening(new BoxCollider());
        Stage.Active.Add(new Node("wall").With(new BoxCollider()));
        // Unit boxes overlap while their centres are less than 1 apart: 0 enters, 0.5 stays in, 3
        // parts, 0.9 enters again and 3 parts. That makes two reports over ten frames.
        foreach (var x in new[] { 0, 0.5f, 3, 0.9f, 3 })
        {
            runner.At(x, 0, 0);
            host.Step(2);
        }

        // Going from 3 to -3 would sweep through the wall; ForgetMotion makes the jump count as no
        // movement.
        runner.At(-3, 0, 0).ForgetMotion();
        host.Step();
        Assert.Equal(["wall", "wall"], touched);
    }

    [Fact]
    public void A_ray_hits_the_nearest_running_collider_of_its_layers_and_its_own_world()
    {
        var props = Layer.Named("Props");
        Stage.Active.Add(new Node().Holding(
            new Node().At(0, 0, 20).Scaled(2).With(new SphereCollider(1)),
            new Node().At(0, 0, 10).Turned(y: 45).Scaled(2).With(new BoxCollider()).OnLayer(props),
            new Node().At(0, 0, 5).With(new BoxCollider { Enabled = false }),
            new Node().At(0, 0, -5).With(new BoxCollider(), new SphereCollider()),
            new Node().At(0, 0, 3).With(new BoxCollider2D()),
            new Node().At(4, 0, 3).With(new CircleCollider2D())));
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);

        // The turned box has a half diagonal of 1.41, so it is hit at 10 - 1.41 = 8.59, and the
        // sphere of radius 1 * 2 at 20 - 2 = 18.
        Assert.Equal([8.59, 18], Raycasts.All(ray).Select(hit => Math.Round(hit.Distance, 2)));
        Assert.Equal(18, Raycasts.First(ray, LayerMask.All.Without(props))?.Distance);
        Assert.Null(Raycasts.First(ray with { Origin = new Vector3(2.1f, 0, 0) }));
        // The ray starts inside the flat box, which gives distance 0, and meets the circle's edge
        // at 4 - 0.5 = 3.5. Their z of 3 plays no part.
        Assert.Equal([0, 3.5f], Raycasts.All2D(Vector2.Zero, Vector2.UnitX).Select(hit => hit.Distance));
        // With a direction of zero the ray becomes a test of one point, here 0.2 from the circle's
        // centre.
        Assert.IsType<CircleCollider2D>(Raycasts.First2D(new Vector2(4.2f, 0), Vector2.Zero)?.Collider);
    }

    private Collider Listening(Collider collider)
    {
        collider.TriggerEntered += other => touched.Add(other.Node.Name);
        return Stage.Active.Add(new Node().Add(collider));
    }
}
