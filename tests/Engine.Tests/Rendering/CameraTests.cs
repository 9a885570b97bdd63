/*
 * Checks, for both kinds of projection, that a world point lands on the right side of the screen's
 * centre at (540, 960) and can be brought back.
 */
using Pennypaws.Engine.Rendering;

namespace Pennypaws.Engine.Tests.Rendering;

public sealed class CameraTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Projection_puts_right_and_up_on_the_screen_and_can_be_reversed(bool isOrthographic)
    {
        using var host = new HeadlessHost();
        var camera = new Node().At(0, 4, -12).Add(new Camera { IsOrthographic = isOrthographic });
        camera.Node.LookAt(Vector3.Zero);
        Near.Equal(new Vector2(540, 960), camera.WorldToScreen(Vector3.Zero).XY(), within: 0.01f);

        var point = new Vector3(1, 1, 0);
        var pixel = camera.WorldToScreen(point);
        var ray = camera.ScreenToRay(pixel.XY());

        Assert.True(pixel is { X: > 540, Y: > 960 });
        Near.Equal(point, camera.ScreenToWorld(pixel));
        // The distance is taken from the ray's own origin, which need not be the camera's position
        // when the projection is orthographic.
        Near.Equal(point, ray.At(Vector3.Distance(ray.Origin, point)));
    }
}
