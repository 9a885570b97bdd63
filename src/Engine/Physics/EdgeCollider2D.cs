/*
 * Setting Points lays a thin box, on a child node of its own, between each two neighbouring
 * points, making boxes as needed and switching off the surplus for later use.
 */
namespace Pennypaws.Engine.Physics;

/// <summary>A line through points in its node's own space, with a flat collider of no thickness for each stretch.</summary>
public sealed class EdgeCollider2D : Component
{
    private readonly List<BoxCollider2D> stretches = [];

    public IReadOnlyList<Vector2> Points
    {
        get;
        set
        {
            field = value;
            while (stretches.Count < value.Count - 1)
            {
                stretches.Add(new Node("Edge").Add(new BoxCollider2D()));
                stretches[^1].Node.SetParent(Node, keepWorldPose: false);
            }

            for (var i = 0; i < stretches.Count; i++)
            {
                // Three points need two stretches; with one point or none, all are switched off.
                stretches[i].Enabled = i < value.Count - 1;
                if (stretches[i].Enabled) Span(stretches[i], value[i], value[i + 1]);
            }
        }
    } = [];

    private static void Span(BoxCollider2D stretch, Vector2 from, Vector2 to)
    {
        // From (0, 0) to (3, 4) the stretch is 5 long, centred on (1.5, 2) and turned by about 53
        // degrees.
        var way = to - from;
        stretch.Size = new Vector2(way.Length(), 0);
        stretch.Node.LocalPosition = ((from + to) / 2).WithZ(0);
        stretch.Node.LocalAngles = new Vector3(0, 0, float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)));
    }
}
