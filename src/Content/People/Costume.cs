using Pennypaws.Content.Modelling;

namespace Pennypaws.Content.People;

/// <summary>What makes the common figure one person. All parts face -z, and +x is the side that the camera sees.</summary>
/// <param name="Headwear">Hair and hat, about the middle of the head.</param>
/// <param name="Clothes">The trunk, from the hips up to the neck at 0.7.</param>
internal sealed record Costume(string Id, string Skin, Face Face, Action<MeshBuilder> Headwear, Action<MeshBuilder> Clothes)
{
    public required Gait Gait { get; init; }
    public required string Sleeves { get; init; }
    public required string Shoes { get; init; }
    public string? Forearms { get; init; }
    public string? Gloves { get; init; }
    public string? Thighs { get; init; }
    public string? Shins { get; init; }
    public float Size { get; init; } = 1;

    /// <summary>From the spine to a shoulder.</summary>
    public float Shoulders { get; init; } = 0.3f;

    /// <summary>What the far hand holds, upright, about the hand.</summary>
    public Action<MeshBuilder>? Carried { get; init; }

    /// <summary>What swings from the head, such as a ponytail, about the point where it is fixed.</summary>
    public (Vector3 At, Action<MeshBuilder> Parts)? Dangling { get; init; }

    public bool IsRich { get; init; }
}

/// <summary>A way of walking. Angles are in degrees.</summary>
/// <param name="Stride">The ground covered by two steps.</param>
internal sealed record Gait(float Stride)
{
    /// <summary>The share of the time that a foot is down: under a half, the walk is a run.</summary>
    public float Stance { get; init; } = 0.5f;

    public float Lift { get; init; } = 0.17f;
    public float Bounce { get; init; } = 0.07f;
    public float Lean { get; init; } = 3;
    public float Sway { get; init; } = 3;
    public float ArmSwing { get; init; } = 38;
    public float Elbow { get; init; } = 22;

    /// <summary>Whether the far arm is bent to hold something up, and does not swing.</summary>
    public bool HoldsUp { get; init; }
}
