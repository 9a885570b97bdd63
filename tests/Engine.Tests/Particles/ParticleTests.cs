/*
 * Checks the particles of the world and of a canvas by running a headless host for a set time and
 * then reading the quads they draw. The styles leave no spread in speed or direction, or ask only
 * for counts and colours, so the expected numbers can be worked out by hand.
 */
using Pennypaws.Engine.Particles;
using Pennypaws.Engine.Rendering;
using Pennypaws.Engine.UI;

namespace Pennypaws.Engine.Tests.Particles;

public sealed class ParticleTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Particles_fly_from_where_each_burst_was_played_scaled_with_the_node_and_face_the_camera()
    {
        var camera = Stage.Active.Add(new Node().Turned(y: 90).Add<Camera>());
        var style =
            new ParticleStyle(null) { Burst = 1, Direction = Vector3.UnitX, Cone = 0, Speed = 3, Gravity = 4, Size = 0.5f };
        var effect = Stage.Active.Add(new Node().Scaled(2).Add(new WorldParticles(style)));
        effect.Play();
        effect.At(0, 0, 10).Play();
        host.RunFor(0.5);

        var quads = new QuadList();
        effect.Draw(quads, camera);
        // After 0.5 s at scale 2, x is 3 * 0.5 * 2 = 3 and y is -4 * 0.5² / 2 * 2 = -1. The quad
        // is 0.5 * 2 = 1 wide, and the camera looks along +X, so its left is +Z.
        Near.Equal(new Vector3(3, -1.5f, 0.5f), quads.Quads[0].BottomLeft.Position);
        Near.Equal(new Vector3(3, -0.5f, 9.5f), quads.Quads[1].TopRight.Position);
        host.RunFor(0.6);
        Assert.False(effect.IsPlaying);
    }

    [Fact]
    public void A_stream_on_a_canvas_keeps_its_rate_at_time_scale_zero_fades_with_its_group_and_clears_when_hidden()
    {
        Time.Scale = 0;
        var style = new ParticleStyle(null) { Rate = 10, Delay = 0.5f, Life = 9 };
        var effect = new RectNode().Add(new CanvasParticles(style) { PlaysOnEnable = true });
        Stage.Active.Add(new RectNode().With(new Canvas()).Holding(effect.With(new CanvasGroup { Alpha = 0.5f })));
        // The delay leaves 1.05 s at 10 a second, which makes 10 particles; the spare 0.05 s keeps
        // the count off the edge of the next one. With a life of 9 s, all 10 outlast the stop.
        host.RunFor(1.55);
        effect.Stop();
        host.RunFor(1);

        var quads = new QuadList();
        Canvas.DrawAll(quads);
        Assert.Equal(Enumerable.Repeat(0.5f, 10), quads.Quads.ToArray().Select(quad => quad.TopLeft.Color.A));
        effect.Node.SetActive(false);
        Assert.Equal(0, effect.ParticleCount);
    }
}
