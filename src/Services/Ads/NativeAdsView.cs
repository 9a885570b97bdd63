using Pennypaws.Engine.Physics;
using Pennypaws.Engine.Text;
using Pennypaws.Engine.UI;

namespace Pennypaws.Services.Ads;

/// <summary>The parts of a native ad that is built into a scene, for an <see cref="INativeAdsService"/> to fill.</summary>
public sealed class NativeAdsView : Component
{
    public float refreshSeconds = 10;
    public Node nonAdsHolder = null!;
    public Node adsHolder = null!;
    public RawImage iconImage = null!;
    public RawImage adChoicesImage = null!;
    public Label headlineText = null!;
    public Label advertiserText = null!;
    public Label callToActionText = null!;
    public List<RawImage> imageTextures = [];

    public string Placement { get; init; } = "";
    public float RefreshTimeout { get; set; }
    public IReadOnlyList<Collider> Colliders => field ??= [.. GetAllInChildren<Collider>(includeInactive: true)];
}

/// <summary>Marks the spot in a scene where an immersive ad may stand.</summary>
public sealed class ImmersiveAdsView : Component;
