namespace Pennypaws.Engine.Rendering;

/// <summary>A sprite in the world, centred on its node and read from the -z side: a blob shadow, a sign, a glow.</summary>
public sealed class SpriteRenderer(Sprite sprite, Vector2 size) : QuadRenderer
{
    public Sprite Sprite { get; set; } = sprite;

    /// <summary>In world units.</summary>
    public Vector2 Size { get; set; } = size;

    public Color Color { get; set; } = Color.White;
    public BlendMode Blend { get; set; }
    public bool FacesCamera { get; set; }

    public override void AddTexturesTo(List<(Texture Texture, bool Repeats)> textures) => textures.Add((Sprite, false));

    public override void Draw(QuadList quads, Camera camera)
    {
        var toWorld = FacesCamera ? TurnedTo(camera) : Node.LocalToWorld;
        quads.Add(Quad.Of(Sprite, new Rect(-Size / 2, Size), new Rect(0, 0, 1, 1), Color, toWorld) with { Blend = Blend });
    }

    private Matrix4x4 TurnedTo(Camera camera)
    {
        var rotation = Matrix4x4.CreateFromQuaternion(camera.Node.Rotation * Node.LocalRotation);
        var toWorld = Matrix4x4.CreateScale(Node.WorldScale) * rotation;
        toWorld.Translation = Node.Position;
        return toWorld;
    }
}
