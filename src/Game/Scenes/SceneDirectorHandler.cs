using Pennypaws.Framework.UI.Screens;
using Pennypaws.Game.Constants;

namespace Pennypaws.Game.Scenes;

/// <summary>Travels between the main game and the run, by way of the transition scene.</summary>
public sealed class SceneDirectorHandler(SceneDirector sceneDirector)
{
    private Task transitionLoad = Task.CompletedTask;

    public string? AfterTransitionSceneName { get; private set; }

    /// <summary>Asked again before the transition scene is there, it only changes the destination.</summary>
    public void TransitionScene(string sceneName)
    {
        AfterTransitionSceneName = sceneName;
        if (transitionLoad.IsCompleted) (transitionLoad = sceneDirector.LoadSingleSceneAsync(SceneId.Transition)).Forget();
    }

    /// <summary>Only starts the load: whoever asks goes down with the old scene.</summary>
    public Task LoadScene(string sceneName)
    {
        sceneDirector.LoadSingleSceneAsync(sceneName).Forget();
        return Task.CompletedTask;
    }
}
