using Pennypaws.Engine.Hosting;

namespace Pennypaws.Engine.Rendering;

/// <summary>Lights the world while it is running; of several, the newest counts.</summary>
public sealed class Atmosphere(Lighting lighting) : Component
{
    private static readonly PerHost<List<Atmosphere>> Running = new(() => []);

    public static Lighting Current => Running.Value is [.., var newest] ? newest.Lighting : Lighting.Daylight;

    public Lighting Lighting { get; set; } = lighting;

    protected internal override void OnEnable() => Running.Value.Add(this);

    protected internal override void OnDisable() => Running.Value.Remove(this);
}
