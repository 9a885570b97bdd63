/*
 * Checks what a canvas draws and where it can be touched: sorting, masks and fades, scaling to the
 * screen, sliced sprites, fills and allocations. Tests lay out items through the fixture, then
 * examine the quads from Drawn, the world rectangles or the raycast hits. Quads come back to front
 * and raycast hits front to back, so the two lists run in opposite directions.
 */
using Pennypaws.Engine.Device;
using Pennypaws.Engine.Rendering;
using Pennypaws.Engine.UI;

namespace Pennypaws.Engine.Tests.UI;

public sealed class CanvasTests : CanvasFixture
{
    /// <summary>
    /// The top border is 10 and the other three are 20; the expected corners below rely on this
    /// difference.
    /// </summary>
    private static readonly Sprite Panel = new("Panel", new Vector2(100, 50), "") { Border = new Insets(20, 10, 20, 20) };

    [Fact]
    public void A_lifted_canvas_is_drawn_and_touched_above_later_siblings_and_keeps_the_fade_but_not_the_mask()
    {
        var lifted = Box().With(new Canvas { OverrideSorting = true, SortingLayer = SortingLayer.UI }, new GraphicRaycaster());
        var (masked, cover) = (Box(), Box());
        Shown(new RectNode().Sized(50).With(new RectMask(), new CanvasGroup { Alpha = 0.5f }).Holding(lifted, masked));
        Shown(cover.With(new Canvas { OverrideSorting = true, SortingOrder = 99 }, new GraphicRaycaster()));

        // Back to front: the masked box, cut to 50 units around the middle, then the cover, then
        // the lifted box. The UI layer outranks the cover's order of 99. The lifted box keeps its
        // parent's alpha of 0.5 but has no clip.
        Assert.Equal([(0.5f, new Rect(515, 935, 50, 50)), (1, null), (0.5f, null)],
            Drawn().Select(q => (q.TopLeft.Color.A, q.Clip)));
        Assert.Equal([lifted, cover, masked], Events.RaycastAll(Middle));
        // 40 units from the middle is inside the 100-unit boxes but outside the 50-unit mask, so
        // the masked box drops out.
        Assert.Equal([lifted, cover], Events.RaycastAll(Middle + new Vector2(40)));

        // The group still governs the lifted box, although that has a canvas of its own.
        lifted.Node.Parent!.Require<CanvasGroup>().BlocksRaycasts = false;
        Assert.Equal([cover], Events.RaycastAll(Middle));
    }

    [Theory]
    [InlineData(0, 1080, 2400)]
    [InlineData(1, 864, 1920)]
    public void The_canvas_covers_a_changed_screen_and_keeps_the_side_that_it_matches(float match, float width, float height)
    {
        Root.Require<CanvasScaler>().MatchWidthOrHeight = match;
        // Matching the width gives a scale of 540 / 1080 = 0.5 and a height of 1200 / 0.5 = 2400.
        // Matching the height gives 1200 / 1920 = 0.625 and a width of 864.
        Screen.Size = new Vector2(540, 1200);
        var corner = Shown(Box().Sized(width / 10).Pinned(Anchor.TopRight));

        Near.Equal(new Vector2(width, height), Root.Size);
        // A tenth of the canvas width is 54 pixels at either scale, which leaves 540 - 54 = 486
        // and 1200 - 54 = 1146.
        Near.Equal(new Vector2(486, 1146), corner.RectNode.WorldRect.Min);
    }

    [Fact]
    public void A_sliced_sprite_keeps_its_corners_and_its_raster_under_any_size_and_scale()
    {
        Shown(Box(Panel).Sized(400, 200).Pinned(Anchor.BottomLeft).Scaled(2));
        var quads = Drawn();

        Assert.Equal(9, quads.Length);
        Assert.All(quads, quad => Assert.Equal(Panel.Size, quad.RasterSize));
        // The borders double with the scale: 20 becomes 40 on the left and at the bottom. In the
        // texture v counts from the top, so the bottom border begins at 1 - 20 / 50 = 0.6.
        Near.Equal(new Vector2(40, 40), quads[0].TopRight.Position.XY());
        Near.Equal(new Vector2(0.2f, 0.6f), quads[0].TopRight.Uv);
        // The drawn size is 800 by 400; less 40 on the right and 20 at the top, the last corner
        // begins at (760, 380).
        Near.Equal(new Vector2(760, 380), quads[8].BottomLeft.Position.XY());
        Near.Equal(new Vector2(0.8f, 0.2f), quads[8].BottomLeft.Uv);
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, false, false, 0.25f, 0, 0, 50, 100)]
    [InlineData(FillMethod.Horizontal, false, true, 0.05f, 0, 0, 10, 100)]
    [InlineData(FillMethod.Vertical, true, false, 0.25f, 0, 75, 200, 100)]
    [InlineData(FillMethod.Radial, false, false, 0.25f, 100, 50, 200, 100)]
    [InlineData(FillMethod.Radial, true, false, 0.5f, 0, 0, 100, 100)]
    public void A_fill_covers_just_its_part(
        FillMethod fill, bool backwards, bool sliced, float amount, float left, float bottom, float right, float top)
    {
        // In the sliced case 0.05 of 200 is 10 units, less than the left border of 20, so the fill
        // has to cut through a corner piece.
        var image = new Image(sliced ? Panel : null) { Fill = fill, FillsBackwards = backwards, FillAmount = amount };
        Shown(new RectNode().Add(image).Sized(200, 100).Pinned(Anchor.BottomLeft));
        var corners = Drawn().SelectMany(q => new[] { q.BottomLeft, q.TopLeft, q.TopRight })
            .Select(c => c.Position.XY()).ToList();

        Near.Equal(new Vector2(left, bottom), corners.Aggregate(Vector2.Min));
        Near.Equal(new Vector2(right, top), corners.Aggregate(Vector2.Max));
    }

    [Fact]
    public void Drawing_allocates_nothing()
    {
        Shown(Box(Panel).With(new RectMask()).Holding(Box(), Box().With(new Canvas { OverrideSorting = true })));
        var quads = new QuadList();
        // The first pass lets the list and any caches grow; what counts is that a repeated pass
        // allocates nothing. The counter covers the current thread alone.
        Canvas.DrawAll(quads);
        quads.Clear();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Canvas.DrawAll(quads);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
