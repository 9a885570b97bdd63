using Pennypaws.Content.Modelling;
using Pennypaws.Engine.Particles;
using Pennypaws.Engine.Rendering;
using Pennypaws.Engine.Tweens;

namespace Pennypaws.Content.Run;

/// <summary>
/// Holds all that stands along a map, and keeps only the stretch in view switched on. Things grow out of the haze, so
/// that none is seen to appear.
/// </summary>
internal sealed class Roadside : Component
{
    /// <summary>How far ahead of the cat the world ends.</summary>
    public const float Horizon = 60;

    private const float Behind = -7;
    private const float GrowingDistance = 9;

    private readonly List<Spot> spots = [];
    private readonly float length;

    /// <param name="length">From the start to the finish.</param>
    public Roadside(float length)
    {
        this.length = length;
        new Node(nameof(Roadside)).Add(this);
    }

    /// <summary>The same on every run.</summary>
    public Dice Dice { get; } = new(7);

    /// <summary>A model with its shadow, standing on the origin.</summary>
    public static Node Prop(Model model, float shadow = 0) => shadow > 0
        ? new Node("Prop").Holding(model.Show(Materials.Scenery), Decals.Shadow(shadow))
        : model.Show(Materials.Scenery).Node;

    /// <summary>The thing gets a holder to be switched by, since a pickup switches itself off for good.</summary>
    public void Place(SceneObject thing, float x, float z)
    {
        var holder = new Node("Spot").At(x, 0, z).Holding(thing).Inactive();
        spots.Add(new Spot(holder, outlinedWithin: MathF.Abs(x) < RunMap.RoadWidth / 2 ? 48 : 28));
        Node.Holding(holder);
    }

    /// <summary>Repeats a thing down the whole map. It is given its number in the row.</summary>
    public void Row(float x, float every, Func<int, SceneObject> thing, float from = 0)
    {
        for (var i = 0; from + i * every < length + Horizon; i++) Place(thing(i), x, from + i * every);
    }

    /// <summary>A row on each side. Things are made for the right one, and mirrored for the left.</summary>
    public void Rows(float x, float every, Func<int, SceneObject> thing, float from = 0, float stagger = 0)
    {
        Row(x, every, thing, from);
        Row(-x, every, i => new Node("Mirror").Scaled(-1, 1, 1).Holding(thing(i + 2)), from + stagger);
    }

    /// <summary>Spans the road at the start and beyond the finish. Anywhere else it would hide what is coming.</summary>
    public void Overhead(Func<SceneObject> thing)
    {
        foreach (var z in (float[])[6, length + 14, length + 28]) Place(thing(), 0, z);
    }

    /// <summary>Makes one of many look grown rather than made.</summary>
    public Node Varied(Node thing, float stray = 0.5f) =>
        thing.Scaled(Dice.Range(0.85f, 1.15f)).At(Dice.Range(0, stray), 0, Dice.Range(-1f, 1f));

    /// <summary>Fills the air ahead with something that drifts down and towards the camera.</summary>
    public void Weather(ParticleStyle look)
    {
        var style = look with
        {
            Burst = 24,
            Rate = 16,
            Life = (2, 3),
            Area = new(13, 6, 22),
            Direction = new Vector3(0.1f, -0.4f, -1).Normalized(),
            Cone = 12,
            Speed = (3, 5),
            AlphaOverLife = new Curve((0, 0), (0.2f, 1), (0.8f, 1), (1, 0)),
        };
        var middle = new Vector3(0, 5, 12);
        var particles = new WorldParticles(style) { PlaysOnEnable = true };
        Node.Holding(new Node("Weather").At(middle).With(particles, new StaysPut(middle)));
    }

    protected override void LateUpdate()
    {
        var travelled = -Node.Position.Z;
        foreach (var spot in spots) spot.Show(travelled);
    }

    /// <param name="outlinedWithin">An outline doubles the triangles, so it thins out to nothing at this distance.</param>
    private sealed class Spot(Node holder, float outlinedWithin)
    {
        private readonly (Material Material, float Width)[] outlines =
        [
            .. holder.GetAllInChildren<MeshRenderer>(includeInactive: true).Select(it => (it.Material, it.Material.OutlineWidth)),
        ];

        public void Show(float travelled)
        {
            var ahead = holder.LocalPosition.Z - travelled;
            holder.SetActive(ahead is > Behind and < Horizon);
            if (!holder.ActiveSelf) return;

            holder.Scaled(1, MathF.Max(0.01f, MathX.SmoothStep(Horizon, Horizon - GrowingDistance, ahead)), 1);
            foreach (var (material, width) in outlines)
                material.OutlineWidth = width * MathX.InverseLerp(outlinedWithin, outlinedWithin / 2, ahead);
        }
    }
}
