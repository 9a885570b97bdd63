using Pennypaws.Engine.Physics;
using Pennypaws.Engine.Rendering;
using Pennypaws.Game.Cat;

namespace Pennypaws.Game.Run;

/// <summary>On the running cat, beside its collider.</summary>
public sealed class PlayerControllerView : Component
{
    public CharacterView characterView = null!;
    public Node vfxSpawnPoint = null!;

    public event Action<Collider>? TriggerEnter;

    protected override void Awake() => Require<Collider>().TriggerEntered += other => TriggerEnter?.Invoke(other);
}

/// <summary>A place on the canvas for the energy of a pickup to fly from.</summary>
public sealed class CurrencyRectTransform : Component
{
    private Camera camera = null!;

    public RectNode UpdateFollowWorldPosition(Vector3 worldPosition)
    {
        Node.Position = camera.WorldToScreen(worldPosition) with { Z = 0 };
        return RectNode;
    }

    protected override void Awake() => camera = Camera.Main!;
}
