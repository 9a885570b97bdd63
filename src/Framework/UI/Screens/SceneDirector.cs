using Pennypaws.Engine.Hosting;
using Pennypaws.Framework.Assets;
using Pennypaws.Framework.Signals;

namespace Pennypaws.Framework.UI.Screens;

/// <summary>Replaces the running scene, between the two scene signals, and lets go of what the old one held.</summary>
public sealed class SceneDirector(SignalBus signalBus, IGameAssets gameAssets)
{
    private static readonly PerHost<string?> SceneName = new();

    /// <summary>The scene entered last, from the moment at which its load begins.</summary>
    public static string? CurrentSceneName
    {
        get => SceneName.Value;
        set => SceneName.Value = value;
    }

    public IGameAssets GameAssets => gameAssets;

    public Task<Scene> LoadSingleSceneAsync(string sceneName) => LoadSingleSceneByCatalogAsync(sceneName);

    public async Task<Scene> LoadSingleSceneByCatalogAsync(string sceneName)
    {
        signalBus.Fire(new StartLoadingNewSceneSignal());
        var previousSceneName = CurrentSceneName;
        CurrentSceneName = sceneName;

        // A scene that is loaded again lets go first: its old handle would load nothing, and its name will hold new assets.
        if (Stage.Active.Name == sceneName) gameAssets.UnloadUnusedAssets(sceneName);
        var scene = await gameAssets.LoadSceneAsync(sceneName);
        if (previousSceneName is not null && previousSceneName != sceneName) gameAssets.UnloadUnusedAssets(previousSceneName);
        signalBus.Fire(new FinishLoadingNewSceneSignal());
        return scene;
    }
}
