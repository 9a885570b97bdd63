using Pennypaws.Engine.Device;
using Pennypaws.Engine.Hosting;

namespace Pennypaws.Engine.Rendering;

/// <summary>Looks along its node's +z and draws the world to the screen, under the canvases, or into a target.</summary>
public sealed class Camera : Component
{
    private static readonly PerHost<List<Camera>> Running = new(() => []);

    public static IReadOnlyList<Camera> All => Running.Value;

    /// <summary>The camera that draws to the screen; of several, the newest.</summary>
    public static Camera? Main => Running.Value.FindLast(static camera => camera.Target is null);

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 30;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float NearPlane { get; set; } = 0.5f;
    public float FarPlane { get; set; } = 200;
    public LayerMask Layers { get; set; } = LayerMask.All;
    public RenderTarget? Target { get; set; }

    /// <summary>A plain colour, perhaps clear, in place of the sky.</summary>
    public Color? Background { get; set; }

    /// <summary>The camera's own light in place of the atmosphere's, as a preview wants.</summary>
    public Lighting? Lighting { get; set; }

    /// <summary>Says that the world is going by the camera, so that no part of the picture is worth keeping.</summary>
    public bool IsWorldMoving { get; set; }

    public Vector2 PixelSize => Target?.Size ?? Screen.Size;
    public float Aspect => PixelSize.X / PixelSize.Y;

    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Node.Rotation));

    /// <summary>To clip space, with depth from 0 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 Projection => IsOrthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, NearPlane, FarPlane)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, NearPlane, FarPlane);

    /// <summary>A point's place in pixels, with its distance in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        var clip = Vector4.Transform(seen, Projection);
        var onScreen = clip.W == 0 ? Vector2.Zero : new Vector2(clip.X, clip.Y) / clip.W;
        return ((onScreen + Vector2.One) / 2 * PixelSize).WithZ(seen.Z);
    }

    /// <summary>The reverse of <see cref="WorldToScreen"/>.</summary>
    public Vector3 ScreenToWorld(Vector3 point)
    {
        var halfHeight = IsOrthographic ? OrthographicSize : point.Z * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        var offset = (point.XY() / PixelSize * 2 - Vector2.One) * new Vector2(halfHeight * Aspect, halfHeight);
        return Node.Position + Vector3.Transform(offset.WithZ(point.Z), Node.Rotation);
    }

    public Ray ScreenToRay(Vector2 point)
    {
        var near = ScreenToWorld(point.WithZ(NearPlane));
        return new Ray(near, Vector3.Normalize(ScreenToWorld(point.WithZ(FarPlane)) - near));
    }

    protected internal override void OnEnable() => Running.Value.Add(this);

    protected internal override void OnDisable() => Running.Value.Remove(this);
}
