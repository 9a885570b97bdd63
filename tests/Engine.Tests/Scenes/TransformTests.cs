/*
 * Checks how positions, rotations, scales and anchored rectangles follow from a node's parent, on
 * nodes that are never put on a stage.
 */
namespace Pennypaws.Engine.Tests.Scenes;

public sealed class TransformTests
{
    [Fact]
    public void A_node_keeps_its_world_pose_under_a_new_parent_and_then_follows_it()
    {
        var parent = new Node().At(1, 2, 3).Turned(y: 90).Scaled(2);
        var child = new Node().At(5, 0, 0).Turned(10, 20, 30);

        child.SetParent(parent);
        Near.Equal(new Vector3(5, 0, 0), child.Position);
        Near.Equal(new Vector3(10, 20, 30), child.Rotation.ToEuler());
        // The parent's scale is 2, so the child's local scale has to become 0.5 for its world
        // scale to stay 1.
        Near.Equal(Vector3.One, child.WorldScale);
        Near.Equal(Vector3.UnitX, parent.Forward);

        parent.LocalPosition += Vector3.UnitY;
        Near.Equal(new Vector3(5, 1, 0), child.Position);
    }

    [Fact]
    public void An_anchored_rectangle_follows_the_size_of_its_parent()
    {
        var bar = new RectNode { AnchorMin = new(0, 1), AnchorMax = new(1, 1), Pivot = new(0.5f, 1), SizeDelta = new(-20, 50) };
        var page = new RectNode { Pivot = Vector2.Zero, SizeDelta = new(200, 400) }.Holding(bar);
        // The anchors span the page's top edge, so the width is 200 - 20 = 180 from x 10. The
        // pivot hangs the bar from y 400, so it begins at 350.
        Assert.Equal(new Rect(10, 350, 180, 50), bar.WorldRect);

        bar.Position -= new Vector3(0, 30, 0);
        page.Size = new Vector2(300, 500);
        // The offset of -30 is kept from the page's top edge: 500 - 30 - 50 = 420, and the width
        // is 300 - 20.
        Assert.Equal(new Rect(10, 420, 280, 50), bar.WorldRect);

        bar.SetParent(new RectNode().At(7, 7, 0));
        Assert.Equal(new Rect(10, 420, 280, 50), bar.WorldRect);
    }
}
