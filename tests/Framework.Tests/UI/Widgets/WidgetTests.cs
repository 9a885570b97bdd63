/*
 * Checks how single widgets react to touch, safe area, screen size, text and orientation, and how
 * camera stackers are ordered. Shown hangs a widget on the shared canvas and runs a frame; a test
 * then changes the input or the Screen and lets more frames pass before it compares. The screen
 * measures 1080 by 1920 unless a test changes it, so Middle is its centre.
 */
using Pennypaws.Engine.Device;
using Pennypaws.Engine.Rendering;
using Pennypaws.Engine.Text;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.AppEvents;
using Pennypaws.Framework.UI.Widgets;

namespace Pennypaws.Framework.Tests.UI.Widgets;

public sealed class WidgetTests : IDisposable
{
    private static readonly Vector2 Middle = new(540, 960);

    private readonly HeadlessHost host = new();
    /// <summary>
    /// Field initialisers run in textual order, so host exists before the stage is used here.
    /// </summary>
    private readonly RectNode canvas =
        Stage.Active.Add(new RectNode().With(new Canvas(), new CanvasScaler(), new GraphicRaycaster(), new EventSystem()));

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_button_shrinks_under_the_finger_and_always_comes_back_to_rest(bool isDisabledMeanwhile)
    {
        // Stops scaled time, so the animation must run on unscaled time to pass. The pressed
        // button shrinks to 0.92 of its rest scale: 2 * 0.92 = 1.84.
        Time.Scale = 0;
        var button = Shown(new RectNode().Scaled(2).With(new NonDrawingGraphic(), new AnimationButton()).Add(new Button()));
        host.Press(Middle);
        host.RunFor(0.2);
        Assert.Equal(1.84f, button.Node.LocalScale.X, 1e-4f);

        button.Interactable = !isDisabledMeanwhile;
        host.Release(Middle);
        host.Step(5);
        // Five frames after the release an enabled button has swung past its rest scale of 2,
        // while a disabled one has not gone over it.
        Assert.Equal(isDisabledMeanwhile, button.Node.LocalScale.X <= 2);
        host.RunFor(0.3);
        Assert.Equal(2, button.Node.LocalScale.X, 1e-4f);
    }

    [Fact]
    public void Hover_effects_show_only_while_the_finger_is_on_the_button_and_a_missing_sound_is_reported()
    {
        var glow = new Node().Inactive();
        var button = new MechButton { hoverParticles = [glow] };
        Shown(new RectNode("Team").With(new Image(), new Button(), button, new MechPointerEvent())).Holding(glow);
        button.SetActiveHover(true);

        // The press begins outside the button, so the hover has to come from the finger moving
        // onto it.
        host.Press(Vector2.Zero);
        host.MoveTo(Middle);
        Assert.True(glow.ActiveSelf);
        host.Release(Middle);
        Assert.False(glow.ActiveSelf);
        Assert.Equal(1, host.Log.ExpectError("Team missing sfx"));
    }

    [Theory]
    [InlineData(true, true, 108, 972)]
    [InlineData(false, true, 0, 1080)]
    [InlineData(true, false, 108, 972)]
    public void A_panel_follows_the_safe_area(bool conformX, bool stretch, float x, float width)
    {
        var panel = Shown(new RectNode().With(new SafeArea { conformX = conformX, stretch = stretch }));
        // Changed after the panel is shown, so the panel has to notice it. The area leaves out 108
        // of the width and 120 of the height; without conformX only the height follows, and the
        // width stays 1080.
        Screen.SafeArea = new Rect(108, 0, 972, 1800);
        host.Step();

        Assert.InRange(Vector2.Distance(new Vector2(x, 0), panel.WorldRect.Min), 0, 0.01);
        Assert.InRange(Vector2.Distance(new Vector2(width, 1800), panel.Size), 0, 0.01);
    }

    [Theory]
    [InlineData(1080, 1920, 1)]
    [InlineData(1080, 2400, 0)]
    [InlineData(1920, 1080, 0)]
    public void The_scaler_matches_the_side_that_the_screen_is_short_of(float width, float height, float match)
    {
        Screen.Size = new Vector2(width, height);
        // Read with no frame in between, so the match must be set as the component is added, and
        // Screen.Size before that.
        Assert.Equal(match, canvas.With(new ScaleScreenRatio()).Require<CanvasScaler>().MatchWidthOrHeight);
    }

    [Fact]
    public void Frames_follow_their_texts_within_their_limits()
    {
        var (inner, own) = (new Label("Hi"), new Label("Hi"));
        // The label is stretched into the frame with 20 left on each side, hence the 40 below. The
        // frame goes by the preferred size of the text, since the label's actual size depends on
        // the frame.
        var frame = Shown(new RectNode().Holding(new RectNode().Stretched(20).Add(inner))
            .With(new FollowLayoutElementPreferredSize { target = inner, fitWidth = true, fitHeight = true }));
        var capped = Shown(new RectNode()
            .With(own, new TextLayoutElement { text = own, fitWidth = true, maxValue = new Vector2(300, 0) }));
        Assert.Equal(own.PreferredWidth, capped.Size.X, 0.01f);

        inner.Text = own.Text = "A good deal more than three hundred pixels";
        host.Step();
        Assert.Equal(inner.PreferredWidth + 40, frame.Size.X, 0.01f);
        Assert.Equal(inner.PreferredHeight + 40, frame.Size.Y, 0.01f);
        Assert.Equal(300, capped.Size.X);
    }

    [Fact]
    public void Listed_objects_turn_with_the_phone()
    {
        var icon = Shown(new RectNode().With(new DetectRotateOrientation()));
        Shown(new Node().Add(new RotateUIFollowOrientation { listObjects = [icon] }));
        Screen.Orientation = DeviceOrientation.LandscapeLeft;
        host.RunFor(1);

        // Compared as an angle difference, so 270 counts the same as -90.
        Assert.Equal(0, MathX.DeltaAngle(-90, icon.LocalAngles.Z), 0.01f);
    }

    [Fact]
    public void Cameras_stack_in_their_order_on_the_base_camera_alone()
    {
        // Created out of order, so the sorted list cannot stem from the order of creation. The
        // base camera is not listed itself, yet disabling it empties the list.
        var (high, ground, low) = (Stacker(order: 5), Stacker(isBase: true), Stacker(order: 1));
        Assert.Equal([low, high], CameraStacker.CameraStackers);
        Assert.Throws<InvalidOperationException>(low.UpdateCameraStack);

        ground.Enabled = false;
        Assert.Empty(CameraStacker.CameraStackers);

        CameraStacker Stacker(int order = 0, bool isBase = false) =>
            Shown(new Node().With(new Camera())
                .Add(new CameraStacker { orderInCameraStack = order, isBaseCameraStack = isBase }));
    }

    private T Shown<T>(T item) where T : SceneObject
    {
        canvas.Holding(item);
        host.Step();
        return item;
    }
}
