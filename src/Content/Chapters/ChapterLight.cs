/*
 * Folds a list of light changes over a base light and writes the result to the Atmosphere.
 * NewChange puts each change on its own node; enabling that node, or calling FadeIn, makes Refresh
 * start again from Base. The order of creation therefore decides the result, not the order of
 * switching on.
 */
using Pennypaws.Engine.Rendering;

namespace Pennypaws.Content.Chapters;

/// <summary>A chapter's light with the changes that are switched on, the same in whatever order they came.</summary>
internal sealed class ChapterLight
{
    private readonly List<LightChange> changes = [];

    public Atmosphere Atmosphere { get; } = new(Lighting.Daylight);

    public Lighting Base
    {
        get;
        set => field = Atmosphere.Lighting = value;
    } = Lighting.Daylight;

    public LightChange NewChange(Func<Lighting, Lighting> apply)
    {
        changes.Add(new Node("Light change").Add(new LightChange(this, apply)));
        return changes[^1];
    }

    /// <summary>
    /// Values not listed here, such as SkyHeight, jump to those of the changed light at once. Lerp
    /// shortens a direction, hence Normalized.
    /// </summary>
    private static Lighting Blend(Lighting from, Lighting to, float t) => to with
    {
        ToLight = Vector3.Lerp(from.ToLight, to.ToLight, t).Normalized(),
        Light = Color.Lerp(from.Light, to.Light, t),
        Shadow = Color.Lerp(from.Shadow, to.Shadow, t),
        SkyTop = Color.Lerp(from.SkyTop, to.SkyTop, t),
        SkyBottom = Color.Lerp(from.SkyBottom, to.SkyBottom, t),
        Haze = Color.Lerp(from.Haze, to.Haze, t),
    };

    private void Refresh()
    {
        var light = Base;
        foreach (var change in changes)
        {
            // A change works on what earlier ones left, so where two set the same colour at full
            // strength, the later created wins.
            if (change.Node.ActiveSelf) light = Blend(light, change.Apply(light), change.Strength);
        }

        Atmosphere.Lighting = light;
    }

    public sealed class LightChange(ChapterLight light, Func<Lighting, Lighting> apply) : Component
    {
        public Func<Lighting, Lighting> Apply => apply;
        /// <summary>
        /// Full from the start, so a node switched on without its fade still gives the whole
        /// change.
        /// </summary>
        public float Strength { get; private set; } = 1;

        public void FadeIn(float strength)
        {
            Strength = strength;
            light.Refresh();
        }

        protected override void OnEnable() => light.Refresh();
    }
}
