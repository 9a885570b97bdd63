using Pennypaws.Engine.Assets;
using Pennypaws.Framework.Assets;
using Pennypaws.Game.Tables;
using Pennypaws.Template.Core.Data;

namespace Pennypaws.Game.Levels;

/// <summary>Keeps the one chapter that is in the scene.</summary>
public sealed class LevelManager(IGameAssets gameAssets, LumaroLevelDataController levelDataController, LevelDataBlueprint levels)
{
    /// <summary>Null until the first chapter has been spawned.</summary>
    public LevelController CurrentLevelController { get; private set; } = null!;

    public LevelController SpawnCurrentLevel() => SpawnLevel(levelDataController.CurrentLevel);

    public LevelController SpawnLevel(int level)
    {
        CurrentLevelController?.Node.Destroy();
        return CurrentLevelController = Load(level).WaitForCompletion().Instantiate().Require<LevelController>();
    }

    /// <summary>Lets the chapter's meshes be built in the background, so that spawning it later does not stall a frame.</summary>
    public void PreloadCurrentLevel() => Load(levelDataController.CurrentLevel);

    private AssetHandle<NodeTemplate> Load(int level) => gameAssets.LoadAssetAsync<NodeTemplate>(levels[level].AssetPath);
}
