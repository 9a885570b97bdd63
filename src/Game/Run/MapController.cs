using Pennypaws.Engine.Rendering;
using Pennypaws.Framework.Assets;
using Pennypaws.Framework.Scopes;
using Pennypaws.Game.Data;
using Pennypaws.Game.Tables;

namespace Pennypaws.Game.Run;

public sealed class MapControllerView : Component
{
    /// <summary>The map is made under this, and moves with it.</summary>
    public Node environment = null!;

    public Camera cam = null!;
}

/// <summary>In every map: how far to the left and right the cat may go.</summary>
public sealed class EnvironmentView : Component
{
    public Node playerMinPoint = null!;
    public Node playerMaxPoint = null!;
}

/// <summary>Brings the map towards the cat, which runs on the spot.</summary>
public sealed class MapController(
    PlayerController playerController,
    MiniGameRunMapLevelBlueprint maps,
    MGRGameRuntimeData runtimeData,
    UserLocalData userLocalData,
    IGameAssets gameAssets,
    MapControllerView view,
    MiniGameRunMiscParamBlueprint settings) : ITickable
{
    public float Speed { get; private set; }
    public Node? CurrentMap { get; private set; }

    public Node GetPlayerObject() => playerController.GetView().Node;

    public Camera GetCamera() => view.cam;

    public void Tick()
    {
        if (runtimeData.IsPlaying) view.environment.Position -= Vector3.UnitZ * Speed * runtimeData.SpeedMultiplier * Time.Delta;
    }

    public async Task SpawnMap()
    {
        // A save may come from a version that had more maps.
        var progress = userLocalData.MGRLocalData;
        progress.CurrentLevelPlay = Math.Clamp(progress.CurrentLevelPlay, 1, maps.Count);

        var row = maps[progress.CurrentLevelPlay];
        Speed = row.Speed;
        CurrentMap = await gameAssets.InstantiateAsync(row.Asset, Vector3.Zero, Quaternion.Identity, view.environment);
        var bounds = CurrentMap.GetInChildren<EnvironmentView>()
            ?? throw new InvalidOperationException($"The map '{row.Asset}' has no {nameof(EnvironmentView)}.");
        playerController.SetMinMaxPosX(bounds.playerMinPoint.Position.X, bounds.playerMaxPoint.Position.X);
    }

    public void ResetCached()
    {
        playerController.ResetCached();
        view.environment.Position = Vector3.Zero;
        if (CurrentMap.IsAlive()) gameAssets.DestroySceneObject(CurrentMap);
        CurrentMap = null;
        view.cam.FieldOfView = settings.FOVDefault;
        view.cam.Node.Position = view.cam.Node.Position with { X = 0 };
    }
}
