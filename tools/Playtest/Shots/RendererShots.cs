/*
 * Draws a fixed arrangement of balls and one sprite that exercises the renderer's features in a
 * single picture. `Ball` generates the mesh, `TestCard` shows it under several materials and
 * transforms, and `Face` serves both as a texture and as a flat sprite. No content is registered,
 * so a wrong picture here points to the renderer and not to game assets.
 */
using Pennypaws.Engine.Rendering;

namespace Pennypaws.Playtest.Shots;

/// <summary>A test card of what the renderer can do, made without any of the game's content.</summary>
public sealed class RendererShots : IShots
{
    private static readonly Sprite Face = new("Face", new Vector2(512), """
        <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100">
          <circle cx="32" cy="45" r="7" fill="#2B1626"/><circle cx="68" cy="45" r="7" fill="#2B1626"/>
          <path d="M40 62q10 10 20 0" fill="none" stroke="#5B3358" stroke-width="3" stroke-linecap="round"/>
        </svg>
        """);

    public IEnumerable<Shot> All => [new("renderer", TestCard)];

    private static void TestCard(Studio studio)
    {
        using var host = new HeadlessHost();
        var ball = Ball(Color.Hex("FFB35C"));
        var fur = new Material { MainTexture = Face, OutlineWidth = 4.2f, Rim = 0.22f };
        Node Show(Material material) => new Node().With(new MeshRenderer(ball, material));

        // Each ball tests its own case: a plain one, one that is mirrored and squashed, a glossy
        // tinted one, a half-transparent one in front of the others, and one far back at z 30. The
        // negative x scale reverses the winding of the triangles, which shows up errors in face
        // culling.
        Stage.Active.Add(new Node().Holding(
            new Node().With(new Camera()).At(0, 0, -16),
            Show(fur).At(-0.6f, 2, 0),
            Show(fur).At(0.7f, 1.2f, -0.6f).Scaled(-0.8f, 0.6f, 0.8f),
            Show(new Material { Gloss = 0.5f, Tint = Color.Hex("80FFFF") }).At(-1, -1, 0),
            Show(fur with { Tint = Color.White.WithAlpha(0.5f) }).At(0.2f, -1.6f, -2),
            Show(fur).At(4, 0, 30),
            new Node().With(new SpriteRenderer(Face, new Vector2(3))).At(0, -3.2f, 0)));
        host.Step();
        studio.Capture();
    }

    /// <summary>
    /// Builds a sphere of radius 1 as a grid of rings from pole to pole.
    /// </summary>
    private static Mesh Ball(Color color)
    {
        const int Steps = 32;
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        // One more point than steps in each direction, 33 by 33 or 1089 in all, because the last
        // column repeats the first to close the seam.
        for (var i = 0; i < (Steps + 1) * (Steps + 1); i++)
        {
            var (ring, step) = Math.DivRem(i, Steps + 1);
            var point = Vector3.Transform(Vector3.UnitY, Rotations.Euler(ring * 180f / Steps, step * 360f / Steps, 0));
            // On a unit sphere the position is also the normal. The texture is projected straight
            // along z: the point facing the viewer has x and y 0 and takes the middle of the
            // picture, 0.5 by 0.5.
            vertices.Add(new Vertex(point, point, color, new Vector2(1 + point.X, 1 - point.Y) / 2));
            // Points on the last ring and the last step have no neighbour beyond them, so they
            // start no square. Index 0 gives the triangles 0, 33, 1 and 1, 33, 34.
            if (ring < Steps && step < Steps) indices.AddRange([i, i + Steps + 1, i + 1, i + 1, i + Steps + 1, i + Steps + 2]);
        }

        return new Mesh([.. vertices], [.. indices]);
    }
}
