/*
 * Draws small scenes and compares pixels, either with expected colours or with a second picture of
 * the same scene. A test fills the stage and the canvas, then AssertSeen steps the host, captures
 * a picture and reads points counted in pixels from its middle. World units are ten pixels long
 * and canvas units a tenth of a pixel, so a card of side 2 and a rect of 200 both cover 20 pixels.
 * The scene lives on Stage.Active, which the host, the camera and the canvas of a test share.
 */
using System.Diagnostics;
using Pennypaws.Desktop.Rendering;
using Pennypaws.Engine.Rendering;
using Pennypaws.Engine.UI;
using Pennypaws.Game.Utilities;
using SkiaSharp;

namespace Pennypaws.Desktop.Tests.Rendering;

/// <summary>
/// The real renderer at a tenth of the screen's size. The camera sees ten pixels to a unit, with 0, 0 in the middle.
/// </summary>
public sealed class RendererTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);

    /// <summary>
    /// The upper half is red and the lower half transparent, so one picture shows whether it is
    /// upright, whether it blends and what lies behind it.
    /// </summary>
    private static readonly Sprite RedOverNothing = new("RedOverNothing", new Vector2(100),
        """<svg xmlns="http://www.w3.org/2000/svg" width="2" height="2"><rect width="2" height="1" fill="#f00"/></svg>""");

    /// <summary>
    /// Fields are initialised from top to bottom, so the host has to stand above the camera and the
    /// canvas, which go onto Stage.Active.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly Camera camera = Stage.Active.Add(NewCamera(Color.Black));
    private readonly Node canvas = Stage.Active.Add(new RectNode().With(new Canvas()));
    /// <summary>
    /// Not readonly, as some tests dispose of it and put another in its place; Dispose then
    /// releases the last one.
    /// </summary>
    private OffscreenRenderer renderer = new(108, 192);

    public void Dispose()
    {
        renderer.Dispose();
        host.Dispose();
    }

    [Fact]
    public void A_photo_shows_the_screen_or_one_camera_alone_and_can_be_shown_again_as_a_sprite()
    {
        // Screenshots are taken through this renderer from here on, so it comes before the first
        // of them.
        Photo.TakeWith(renderer.TakePhoto);
        Stage.Active.Add(Card(Green).Scaled(3));
        var cover = new RectNode().Add(new Image { Color = Red }).Sized(4000);
        canvas.Holding(cover);
        // The red cover hides the card in the picture of the screen. The second call names the
        // camera as the one thing to show, so that picture must have the green card and no cover.
        var screen = host.Finish(ToolUtils.TakeScreenshot(camera, width: 54, height: 96));
        var world = host.Finish(ToolUtils.TakeScreenshot(camera, camera, 64, 32));

        using var decoded = SKBitmap.Decode(screen.ToPng());
        // The middle of a picture of 54 by 96 is 27, 48. The cover then wears the photo of the
        // world in white, which leaves its colours as they are, and so the last check sees green
        // through the photo.
        Assert.Equal((54, SKColors.Red), (decoded.Width, decoded.GetPixel(27, 48)));
        (cover.Sprite, cover.Color) = (world.ConvertToSprite(), Color.White);
        AssertSeen((0, 0, Green));
    }

    [Fact]
    public void Meshes_hide_each_other_show_their_fronts_and_wear_their_texture_over_their_colour()
    {
        // At z -1 this card is nearer to the camera at z -10 than the green one, and hides it
        // though it was added first. Its own blue shows where the texture is transparent.
        Stage.Active.Add(Card(Blue)).At(0, 0, -1).Material.MainTexture = RedOverNothing;
        // A negative scale mirrors the mesh and turns its winding round, yet its front must still
        // be drawn.
        Stage.Active.Add(Card(Green).Scaled(-3, 3, 3));
        // Turned by 180 degrees it shows its back, so the point 60 pixels up stays black.
        Stage.Active.Add(Card(Red).At(0, 6, 0).Turned(y: 180));
        AssertSeen((0, 5, Red), (0, -5, Blue), (20, 0, Green), (0, 60, Color.Black));
    }

    [Fact]
    public void The_canvas_blends_and_clips_and_shows_a_target_upright_with_its_clear_background()
    {
        // The main camera sees 5.4 units to either side, so a preview scene at x 100 stays out of
        // its picture.
        var preview = Stage.Active.Add(NewCamera(Color.Clear).At(100, 0, -10));
        preview.Target = new RenderTarget("Preview", new Vector2(400));
        // The card spans y 1 to 9, which is the upper half of the preview. Were the target shown
        // upside down, green and blue would change places in the first check.
        Stage.Active.Add(Card(Green).At(100, 5, 0).Scaled(4));
        canvas.Holding(
            new RectNode().With(new Image(null) { Color = Blue }).Stretched(),
            new RectNode().With(new RawImage(preview.Target)).Sized(400, 400),
            new RectNode().With(new RectMask()).Sized(200, 400).At(0, 600).Holding(
                new RectNode().With(new Image(RedOverNothing) { Color = Color.White.WithAlpha(0.6f) }).Sized(800, 400)),
            new RectNode().With(new Image(RedOverNothing) { Blend = BlendMode.Additive }).Sized(400, 400).At(0, -600));

        // The raw image covers 20 pixels to either side of the middle. Its lower half is clear, so
        // the blue behind it shows.
        AssertSeen((0, 10, Green), (0, -10, Blue));
        // Red at 0.6 over blue gives 0.6, 0, 0.4. The mask is 20 pixels wide, so 30 pixels to the
        // right the picture is cut off, and the additive one adds red to blue.
        AssertSeen((0, 70, new(0.6f, 0, 0.4f)), (30, 70, Blue), (0, 50, Blue), (0, -50, new(1, 0, 1)));
    }

    [Fact]
    public void A_picture_that_is_kept_and_patched_equals_one_drawn_afresh_whatever_changes()
    {
        var dice = new Dice(3);
        float Between(float min, float max) => dice.Range(min, max);
        Vector3 Somewhere() => new(Between(-6, 6), Between(-10, 10), Between(-3, 3));
        var cards = new[] { Red, Green, Blue, Color.White }
            .Select(color => Stage.Active.Add(Card(color).At(Somewhere()).Scaled(3))).ToList();
        // Its one task is to move while the rest stands still, so that the renderer has a reason
        // to keep the rest.
        var walker = Stage.Active.Add(Card(Color.Black));
        var sign = Stage.Active.Add(new Node().Add(new SpriteRenderer(RedOverNothing, new Vector2(5))));
        sign.Color = Red.WithAlpha(0.5f);
        var panel = new RectNode().Add(new Image(null) { Color = Green }).Stretched();
        var badges = new[] { Red, Blue }
            .Select(color => new RectNode().Add(new Image(RedOverNothing) { Color = color.WithAlpha(0.7f) }).Sized(400)).ToList();
        canvas.Holding(panel.At(0, -1200)).Holding(badges);
        (camera.IsOrthographic, camera.FieldOfView, camera.Background) = (false, 90, null);

        // One entry for each kind of change that a kept picture has to follow. Those that ignore
        // their argument change the sign, the panel, the camera or a badge, and the one with
        // Children[^2] swaps the last two on the canvas.
        Action<MeshRenderer>[] changes =
        [
            card => card.At(Somewhere()),
            card => card.Node.SetActive(!card.Node.ActiveSelf),
            card => card.Material.Tint = new Color(Between(0, 1), 1, 1, Between(0.5f, 3)),
            card => card.Material.MainTexture = card.Material.MainTexture is null ? RedOverNothing : null,
            _ => sign.At(Somewhere()),
            _ => sign.Enabled = !sign.Enabled,
            _ => panel.At(0, Between(-1900, -400)),
            _ => camera.At(Between(-1, 1), 0, -10),
            _ => badges[0].At(Between(-200, 200), Between(-200, 200)).Turned(z: Between(0, 90)),
            _ => canvas.Children[^2].SetAsLastSibling(),
            _ => badges[1].Sprite = badges[1].Sprite is null ? RedOverNothing : null,
        ];

        // Six times through the changes. Round 23, for instance, draws 30 frames with the walker
        // moving, then applies change 1 to card 0, as 23 / 5 is 4 and 4 % 4 is 0.
        for (var round = 0; round < 6 * changes.Length; round++)
        {
            // Scenery is only set aside while something else moves.
            for (var frame = 0; frame < round % 3 * 15; frame++)
            {
                walker.At(frame / 10f, 8, 0);
                renderer.Draw();
            }

            changes[round % changes.Length](cards[round / 5 % cards.Count]);
            host.Step();
            // Taken before anything is reset, so it holds whatever the renderer kept and patched.
            using var kept = renderer.Capture();

            // A camera that has looked away and back draws everything anew, and so does a canvas that has been away.
            camera.FieldOfView++;
            canvas.SetActive(false);
            renderer.Draw();
            // Camera and canvas are back as they were for the first picture, so a difference in
            // bytes can come from the keeping alone.
            camera.FieldOfView--;
            canvas.SetActive(true);
            using var fresh = renderer.Capture();
            Assert.True(kept.Bytes.SequenceEqual(fresh.Bytes), $"The pictures differ in round {round}.");
        }
    }

    [Fact]
    public void Things_keep_their_places_while_a_moving_camera_draws_coarsely_and_when_it_comes_to_rest()
    {
        // The renderer from the field is released here, since Dispose will see its successor and
        // not this one.
        renderer.Dispose();
        renderer = new OffscreenRenderer(108, 192, drawsAsInPlay: true);
        Stage.Active.Add(Card(Green).At(5, 9, 0));
        var blinker = Stage.Active.Add(Card(Red).At(-4, -8, 0));
        for (var frame = 0; frame < 40; frame++)
        {
            // The camera moves from z -10 to -9 in ten frames and then rests for the other thirty.
            // It is orthographic, so moving along z must not shift a single point.
            camera.At(0, 0, -10 + Math.Min(frame, 10) / 10f);
            blinker.Enabled = frame % 2 == 0;
            // The green card spans x 4 to 6 and y 8 to 10, so 53, 95 lies in the corner of the
            // picture, and 35, 90 lies just left of the card.
            AssertSeen((53, 95, Green), (35, 90, Color.Black), (-40, -80, blinker.Enabled ? Red : Color.Black));
        }
    }

    [Fact]
    public void A_panel_hides_the_world_only_where_it_is_solid()
    {
        // At 20 times its size the card fills the picture, so green shows wherever the canvas lets
        // it through.
        Stage.Active.Add(Card(Green).Scaled(20));
        canvas.Holding(
            new RectNode().With(new Image(null) { Color = Blue }).Across(Anchor.Bottom, 200),
            new RectNode().With(new Image(RedOverNothing)).Across(Anchor.Bottom, 600, y: 150));
        // The blue panel ends 76 pixels below the middle. The other reaches from -81 to -21 and is
        // red above -51, so at -65 its transparent half must show the world.
        AssertSeen((0, -90, Blue), (0, -65, Green), (0, -35, Red), (0, 0, Green));
    }

    [Fact]
    public void A_broken_picture_is_logged_once_and_a_steady_frame_allocates_nothing()
    {
        var card = Stage.Active.Add(Card(Green));
        Stage.Active.Add(new Node().Add(new SpriteRenderer(RedOverNothing, Vector2.One)));
        canvas.Holding(new RectNode().With(new Image(new Sprite("Torn", Vector2.One, "<svg"))).Sized(100, 100));
        long AllocatedIn(int frames)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < frames; i++)
            {
                // The card moves to and fro, so the frames measured have something new to draw.
                card.At(i % 2, 0, 0);
                renderer.Draw();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        host.Step();
        // The first frames may allocate while buffers and caches fill, so their count is thrown
        // away.
        AllocatedIn(frames: 30);
        Assert.Equal(0, AllocatedIn(frames: 10));
        // The torn picture was on the canvas in all these frames, and yet one error is expected.
        Assert.Equal(1, host.Log.ExpectError("'Torn'"));
    }

    [Fact]
    public void Pictures_come_back_after_their_memory_has_been_freed()
    {
        var card = Stage.Active.Add(Card(Blue));
        card.Material.MainTexture = RedOverNothing;
        var image = new RectNode().Add(new Image(RedOverNothing)).Sized(200, 200).At(0, 500);
        var hog = new RectNode().Add(new Image(RedOverNothing) { Color = Color.Black }).Sized(10, 10).At(0, -500);
        canvas.Holding(hog, image);
        AssertSeen((0, 5, Red), (0, 55, Red));

        // A huge picture whose size keeps changing crowds the atlas, which brings on one sweep after another.
        (card.Enabled, image.Enabled) = (false, false);
        for (var i = 0; i < 12; i++)
        {
            // Twelve widths from 30000 to 30110, so no two of these frames ask for the same size.
            hog.Sized(30000 + 10 * i, 30000);
            renderer.Draw();
        }

        (card.Enabled, image.Enabled, hog.Enabled) = (true, true, false);
        AssertSeen((0, 5, Red), (0, -5, Blue), (0, 55, Red), (0, 45, Color.Black));
    }

    [Fact]
    public void A_prop_that_waits_switched_off_is_drawn_before_it_is_seen_and_looks_as_if_drawn_then()
    {
        var prop = Stage.Active.Add(Card(Blue));
        prop.Material.MainTexture = RedOverNothing;
        prop.Node.SetActive(false);

        // A torn picture says when it is drawn, and this one is never seen.
        var unseen = Stage.Active.Add(Card(Green));
        unseen.Material.MainTexture = new Sprite("Torn and unseen", Vector2.One, "<svg");
        unseen.Node.SetActive(false);
        for (var frame = 0; frame < 40; frame++) renderer.Draw();
        var waited = Stopwatch.StartNew();
        while (!host.Log.Contains("'Torn and unseen'") && waited.Elapsed < TimeSpan.FromSeconds(30)) renderer.Draw();
        Assert.Equal(1, host.Log.ExpectError("'Torn and unseen'"));
        // Removed before a second renderer starts, which would otherwise meet the torn picture
        // too.
        unseen.Node.Destroy();

        prop.Node.SetActive(true);
        AssertSeen((0, 5, Red), (0, -5, Blue));
        using var foreseen = renderer.Capture();
        renderer.Dispose();
        // A new renderer has drawn nothing ahead, so its picture shows how the prop looks when
        // drawn on sight.
        renderer = new OffscreenRenderer(108, 192);
        renderer.Draw();
        using var unforeseen = renderer.Capture();
        Assert.True(foreseen.Bytes.SequenceEqual(unforeseen.Bytes));
    }

    /// <summary>
    /// An orthographic size of 9.6 is half the height seen, so 19.2 units fill 192 pixels.
    /// </summary>
    private static Camera NewCamera(Color background) =>
        new Node().Add(new Camera { IsOrthographic = true, OrthographicSize = 9.6f, Background = background }).At(0, 0, -10);

    /// <summary>A square of side 2 that faces the camera and ignores the light.</summary>
    private static MeshRenderer Card(Color color)
    {
        // The texture's v runs downwards: corner -1, 1 gets 0, 0 and corner 1, -1 gets 1, 1. The
        // normal points to negative z, where the camera stands.
        Vertex Corner(float x, float y) => new(new Vector3(x, y, 0), -Vector3.UnitZ, color, new Vector2(1 + x, 1 - y) / 2);
        var mesh = new Mesh([Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1)], [0, 1, 2, 0, 2, 3]);
        return new Node().Add(new MeshRenderer(mesh, new Material { Glow = 1 }));
    }

    private void AssertSeen(params (int X, int Y, Color Color)[] expected)
    {
        host.Step();
        using var picture = renderer.Capture();
        // The picture's y runs downwards, so the point 0, 5 is read at 54, 91. Expected colours go
        // through hex to be rounded to bytes like the pixels.
        Assert.Equal(
            expected.Select(point => SKColor.Parse(point.Color.ToHex())),
            expected.Select(point => picture.GetPixel(54 + point.X, 96 - point.Y)));
    }
}
