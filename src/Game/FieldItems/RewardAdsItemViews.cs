using Pennypaws.Engine.Physics;
using Pennypaws.Engine.UI;

namespace Pennypaws.Game.FieldItems;

/// <summary>A wallet or a skin parcel lying in the scenery. Its collider is on the same node.</summary>
public sealed class RewardAdsItemView : Component
{
    /// <summary>The point that the item's ring floats over.</summary>
    public Node uiView = null!;
    public Collider col = null!;

    public Action? ClickReward { get; set; }

    public void OnClickReward() => ClickReward?.Invoke();
}

/// <summary>A spot in a chapter where an item may be put.</summary>
public sealed class RewardAdsItemHolder : Component
{
    public RewardAdsItemView? View { get; set; }
}

/// <summary>The ring that drains while an item waits.</summary>
public sealed class LoaderItemView : Component
{
    public Image fillImage = null!;

    public float FillAmount
    {
        get => fillImage.FillAmount;
        set => fillImage.FillAmount = value;
    }

    protected override void Awake() => fillImage.Fill = FillMethod.Radial;
}
