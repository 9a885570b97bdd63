/*
 * One particle in flight: the constructor draws its random values once, Age moves it through a
 * time step, and ToQuad works out its looks from its age without changing it. Position and
 * velocity are in the space that origin leads to, so the toWorld given to ToQuad has to lead on
 * from that same space.
 */
using Pennypaws.Engine.Rendering;

namespace Pennypaws.Engine.Particles;

internal struct Particle
{
    private readonly ParticleStyle style;
    private readonly Color color;
    private readonly float life;
    private readonly float width;
    private readonly float gravity;
    private readonly float startAngle;
    private readonly float spin;
    private readonly float flutter;
    private Vector3 position;
    private Vector3 velocity;
    private float age;

    /// <param name="origin">From the effect's node to the space that the particle lives in.</param>
    /// <param name="isFlat">Keeps the particle in the plane of x and y.</param>
    public Particle(ParticleStyle style, in Matrix4x4 origin, bool isFlat)
    {
        var dice = Chance.Cosmetic;
        var way = Heading(style, isFlat);
        var place = style.Area * (new Vector3(dice.Value(), dice.Value(), dice.Value()) - new Vector3(0.5f)) + way * style.Radius;
        // Width and gravity are plain numbers that the matrix doesn't touch, so the node's scale,
        // measured along its y axis, is multiplied in separately.
        var scale = ScaleOf(origin);
        (position, velocity) = (Vector3.Transform(place, origin), Vector3.TransformNormal(way * style.Speed.Draw(), origin));
        (this.style, color, life) = (style, dice.Pick(style.Colors), style.Life.Draw());
        (width, gravity) = (style.Size.Draw() * scale, style.Gravity * scale);
        (startAngle, spin, flutter) = (style.Angle.Draw(), style.Spin.Draw(), style.Flutter.Draw());
    }

    public readonly bool IsOver => age >= life;

    public void Age(float seconds)
    {
        var before = velocity;
        // The exponential makes the loss the same however the time is cut into frames.
        velocity *= MathF.Exp(-style.Drag * seconds);
        velocity.Y -= gravity * seconds;
        // The mean of old and new velocity makes a fall without drag exact: from rest with gravity
        // 10, 0.1 seconds give a velocity of -1 and a drop of 0.05.
        position += (before + velocity) / 2 * seconds;
        age += seconds;
    }

    /// <summary>The particle as seen by a viewer who is turned by <paramref name="facing"/>.</summary>
    public readonly Quad ToQuad(in Matrix4x4 toWorld, Quaternion facing, Color tint, Texture? textureOverride)
    {
        var (share, texture) = (age / life, textureOverride ?? style.Sprite);
        // Flutter squeezes the width by a cosine: at 1 flip a second it is edge-on after 0.5
        // seconds and full again after 1.
        var size = new Vector2(MathF.Abs(float.CosPi(flutter * age)), texture is null ? 1 : texture.Size.Y / texture.Size.X) *
            width * MathF.Max(0, style.SizeOverLife.At(share)) * ScaleOf(toWorld);

        var angle = float.DegreesToRadians(startAngle + spin * age);
        if (style.PointsAhead)
        {
            var seen = Vector3.Transform(Vector3.TransformNormal(velocity, toWorld), Quaternion.Inverse(facing));
            // An angle of zero points up, so flight to the viewer's right gives atan2(-1, 0), or
            // -90 degrees, which turns the top to the right.
            angle += MathF.Atan2(-seen.X, seen.Y);
        }

        var placement = Matrix4x4.CreateRotationZ(angle) * Matrix4x4.CreateFromQuaternion(facing);
        placement.Translation = Vector3.Transform(position, toWorld);
        var shade = color * tint;
        shade = shade.WithAlpha(shade.A * style.AlphaOverLife.At(share));
        return Quad.Of(texture, new Rect(-size / 2, size), new Rect(0, 0, 1, 1), shade, placement) with { Blend = style.Blend };
    }

    private static float ScaleOf(in Matrix4x4 matrix) => Vector3.TransformNormal(Vector3.UnitY, matrix).Length();

    private static Vector3 Heading(ParticleStyle style, bool isFlat)
    {
        var (dice, cone) = (Chance.Cosmetic, float.DegreesToRadians(style.Cone));
        if (isFlat) return Vector3.Transform(style.Direction.Normalized(), Matrix4x4.CreateRotationZ(dice.Range(-cone, cone)));

        // Drawing the cosine, and not the angle, spreads the headings evenly over the cone.
        var ahead = dice.Range(MathF.Cos(cone), 1);
        var (sin, cos) = float.SinCosPi(dice.Range(0f, 2f));
        // The sine that belongs to the cosine; Max keeps a rounding error from putting a negative
        // number under the root.
        var aside = MathF.Sqrt(MathF.Max(0, 1 - ahead * ahead));
        return Vector3.Transform(new Vector3(cos * aside, sin * aside, ahead), Rotations.Look(style.Direction));
    }
}
