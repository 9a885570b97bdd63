using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Particles;
using Pennypaws.Engine.Rendering;
using Pennypaws.Engine.Tweens;

namespace Pennypaws.Content.Chapters;

/// <summary>Weather, glows and small motions. What moves is redrawn every frame, so keep it to small meshes.</summary>
public static class Ambience
{
    /// <summary>A soft pool of light that faces the camera; hang it just in front of its lamp.</summary>
    public static SpriteRenderer Halo(string color, float size, float strength = 0.5f) =>
        new Node("Halo").Add(new SpriteRenderer(Sprites.Get("Glow"), new(size))
        {
            Color = Color.Hex(color).WithAlpha(strength),
            Blend = BlendMode.Additive,
        });

    /// <summary>The same, lying on the ground.</summary>
    public static SpriteRenderer LightPool(string color, float size, float strength = 0.35f) =>
        Halo(color, size, strength).Turned(x: 90);

    /// <summary>Fills the air around the cat with about so many particles, from the first frame on.</summary>
    /// <param name="look">Their sprite, size, colours and spin.</param>
    /// <param name="wind">How far they drift to the right for each unit that they fall.</param>
    public static Node Falling(ParticleStyle look, int count, float speed, float wind = 0)
    {
        const float Drop = 4;
        var life = Drop / speed;
        var style = look with
        {
            Burst = count / 2,
            Rate = count / life,
            Life = (life * 0.7f, life * 1.3f),
            Area = new(9, 6, 9),
            Direction = new Vector3(wind, -1, 0).Normalized(),
            Cone = look.PointsAhead ? 0 : 20,
            Speed = (speed * 0.8f, speed * 1.2f),
            AlphaOverLife = new Curve((0, 0), (0.15f, 1), (0.8f, 1), (1, 0)),
        };
        return new Node("Weather").At(-wind * Drop / 2, 5, 1).With(new WorldParticles(style) { PlaysOnEnable = true });
    }

    /// <summary>Rocks a part to and fro about its origin. The pivot that comes back is the one to place.</summary>
    public static Node Rocking(this SceneObject part, Vector3 degrees, float seconds, float phase = 0) =>
        new Node("Pivot").Holding(new Node().With(new Oscillation(default, degrees, seconds, phase)).Holding(part));

    /// <summary>Moves a part to and fro, as on water. The anchor that comes back is the one to place.</summary>
    public static Node Drifting(this SceneObject part, Vector3 reach, float seconds, float phase = 0) =>
        new Node("Anchor").Holding(new Node().With(new Oscillation(reach, default, seconds, phase)).Holding(part));

    /// <summary>Turns a part round and round on the spot. The pivot that comes back is the one to place.</summary>
    public static Node Revolving(this SceneObject part, float seconds) =>
        new Node("Pivot").Holding(new Node().With(new Oscillation(default, new(0, 360, 0), seconds, 0) { GoesRound = true })
            .Holding(part));

    /// <summary>A point of a line that hangs between two others; <paramref name="t"/> runs from 0 to 1.</summary>
    public static Vector3 Slung(Vector3 from, Vector3 to, float sag, float t) =>
        Vector3.Lerp(from, to, t) - Vector3.UnitY * sag * 4 * t * (1 - t);

    /// <summary>The whole of such a line, as the path of a tube.</summary>
    public static Vector3[] Slung(Vector3 from, Vector3 to, float sag) =>
        [.. Enumerable.Range(0, 13).Select(i => Slung(from, to, sag, i / 12f))];
}

public sealed class Oscillation(Vector3 reach, Vector3 degrees, float seconds, float phase) : Component
{
    /// <summary>Whether it goes steadily one way and starts over, in place of swinging back.</summary>
    public bool GoesRound { get; init; }

    protected override void Update()
    {
        phase = (phase + Time.Delta / seconds) % 1;
        var swing = GoesRound ? phase : float.SinPi(2 * phase);
        Node.At(reach * swing).LocalRotation = Rotations.Euler(degrees * swing);
    }
}
