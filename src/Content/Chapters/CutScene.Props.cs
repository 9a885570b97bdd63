using Pennypaws.Engine.Particles;
using Pennypaws.Engine.Timelines;
using Pennypaws.Engine.Tweens;

namespace Pennypaws.Content.Chapters;

// What the scenery does. A prop is given in its final pose. One that comes and goes in one script leaves no trace.
public sealed partial class CutScene
{
    /// <summary>As good as gone; a scale of nothing would leave a mesh without normals.</summary>
    private const float Speck = 0.01f;

    public CutScene Show(SceneObject prop)
    {
        Added.Add(Adopt(prop).Inactive());
        // An intro's props are on by default, for the chapter that is resumed without it.
        Timeline.Hide(prop, 0).Show(prop, Now);
        return this;
    }

    public CutScene Hide(SceneObject prop)
    {
        if (!Added.Remove(Adopt(prop))) Removed.Add(prop.Node);
        Timeline.Hide(prop, Now);
        return this;
    }

    /// <summary>Swells out of nothing, with sparkles.</summary>
    public CutScene PopIn(SceneObject prop) => Swell(prop, new(Speck), 0.4f).Sparkle(Above(prop)).Sound("Pop");

    /// <summary>Pops a row of props in one after another, and moves on to the last of them.</summary>
    public CutScene PopIn(IEnumerable<SceneObject> props, float secondsApart)
    {
        foreach (var prop in props) Then(secondsApart).Swell(prop, new(Speck), 0.35f).Sound("Pop", 0.5f);
        return this;
    }

    /// <summary>Shoots up from the ground, as a plant or a tent does.</summary>
    public CutScene GrowIn(SceneObject prop, float seconds = 0.6f) =>
        Swell(prop, new(0.4f, Speck, 0.4f), seconds).Sparkle(Above(prop)).Sound("Sparkle");

    /// <summary>Spreads sideways from its origin, as a rug or a garland does.</summary>
    public CutScene Unroll(SceneObject prop, float seconds = 0.5f) =>
        Swell(prop, new(Speck, 1, 0.6f), seconds).Sparkle(Above(prop)).Sound("Sparkle");

    /// <summary>Falls from the sky, and lands with a squash and a puff of dust after 0.4 seconds.</summary>
    public CutScene DropIn(SceneObject prop)
    {
        const float Fall = 0.4f;
        var (place, size) = (prop.Node.LocalPosition, prop.Node.LocalScale);
        Show(prop).Sound("Whoosh").Timeline
            .Move(prop, Now, Fall, place, Ease.InQuad, from: place + Vector3.UnitY * 8)
            .Scale(prop, Now + Fall, 0.07f, size * new Vector3(1.18f, 0.72f, 1.18f), Ease.OutQuad)
            .Scale(prop, Now + Fall + 0.07f, 0.3f, size, Ease.OutBack);
        Now += Fall;
        if (prop.Node.Position.Y < 1) Burst(prop.Node.Position + Vector3.UnitY * 0.2f, Flourishes.Dust);
        Sparkle(Above(prop)).Sound("Thud");
        Now -= Fall;
        return this;
    }

    /// <summary>Travels to its place from another, in an arc if given a height: thrown, rolled or sailing in.</summary>
    public CutScene FlyIn(SceneObject prop, Vector3 from, float seconds = 0.6f, float height = 0)
    {
        var place = prop.Node.LocalPosition;
        Show(prop).Sound("Whoosh").Timeline.Animate(Now, seconds, t =>
            prop.At(Vector3.Lerp(from, place, height > 0 ? t : Ease.OutCubic.At(t)) + Vector3.UnitY * height * 4 * t * (1 - t)));
        return this;
    }

    /// <summary>Shrinks away in a puff.</summary>
    public CutScene Vanish(SceneObject prop, float seconds = 0.25f)
    {
        Timeline.Scale(prop, Now, seconds, prop.Node.LocalScale * Speck, Ease.InBack);
        // What was only lent, such as a snack at the cat's mouth, goes without dust in its face.
        if (!Added.Contains(prop.Node)) Burst(Adopt(prop).Position + Vector3.UnitY * 0.2f, Flourishes.Dust);
        Now += seconds;
        Hide(prop);
        Now -= seconds;
        return this;
    }

    /// <summary>A squash and a stretch, for a prop that is touched.</summary>
    public CutScene Bounce(SceneObject prop, float seconds = 0.5f)
    {
        var size = prop.Node.LocalScale;
        Timeline.Animate(Now, seconds, t =>
            prop.Node.LocalScale = size * (Vector3.One + new Vector3(0.12f, -0.18f, 0.12f) * float.SinPi(3 * t) * (1 - t)));
        return this;
    }

    public CutScene Sparkle(Vector3 place) => Burst(place, Flourishes.Sparkles);

    public CutScene Hearts() => Burst(catPlace + new Vector3(0, 2.4f, -0.4f), Flourishes.Hearts);

    public CutScene Confetti() => Burst(new(0, 0.5f, -1.5f), Flourishes.Confetti).Sound("RewardClaim");

    public CutScene Burst(Vector3 place, params ParticleStyle[] styles)
    {
        var effect = new Node("Burst").At(place).Add(new WorldParticles(styles) { Order = 5 });
        set.Add(effect);
        Timeline.Burst(effect, Now);
        return this;
    }

    private static Vector3 Above(SceneObject prop) => prop.Node.Position + new Vector3(0, 0.6f, -0.6f);

    private CutScene Swell(SceneObject prop, Vector3 from, float seconds)
    {
        var size = prop.Node.LocalScale;
        Show(prop).Timeline.Scale(prop, Now, seconds, size, Ease.OutBack, size * from);
        return this;
    }

    private Node Adopt(SceneObject prop)
    {
        if (prop.Node.Parent is null) set.Add(prop);
        return prop.Node;
    }
}
