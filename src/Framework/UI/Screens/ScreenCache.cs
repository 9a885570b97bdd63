using Pennypaws.Framework.Assets;
using Pennypaws.Framework.Scopes;

namespace Pennypaws.Framework.UI.Screens;

/// <summary>The scene's presenters, one of each type, each made with its view when it is first asked for.</summary>
internal sealed class ScreenCache(IGameAssets gameAssets, Func<IScreenPresenter, Node> parentOf)
{
    private readonly Dictionary<Type, IScreenPresenter> typeToLoadedScreenPresenter = [];
    private readonly Dictionary<Type, Task<IScreenPresenter>> typeToPendingScreen = [];
    private int scene;

    public Task<IScreenPresenter> Get(Type screenType)
    {
        if (typeToLoadedScreenPresenter.TryGetValue(screenType, out var presenter)) return Task.FromResult(presenter);

        // A creation that has ended without filling the cache has failed, and is tried again.
        if (typeToPendingScreen.GetValueOrDefault(screenType) is not { IsCompleted: false } creation)
            typeToPendingScreen[screenType] = creation = Create(screenType);
        return creation;
    }

    public bool TryAdd(IScreenPresenter presenter) => typeToLoadedScreenPresenter.TryAdd(presenter.GetType(), presenter);

    public void Remove(IScreenPresenter presenter)
    {
        if (typeToLoadedScreenPresenter.GetValueOrDefault(presenter.GetType()) == presenter)
            typeToLoadedScreenPresenter.Remove(presenter.GetType());
    }

    /// <summary>Empties the cache for the next scene and hands back what was in it.</summary>
    public IScreenPresenter[] Clear()
    {
        var presenters = typeToLoadedScreenPresenter.Values.ToArray();
        typeToLoadedScreenPresenter.Clear();
        typeToPendingScreen.Clear();
        scene++;
        return presenters;
    }

    private async Task<IScreenPresenter> Create(Type screenType)
    {
        var askedIn = scene;
        var presenter = (IScreenPresenter)DIExtensions.GetCurrentContainer().Instantiate(screenType);
        var parent = parentOf(presenter);
        var view = await gameAssets.InstantiateAsync(ScreenHelper.GetViewKey(screenType), parent);
        if (askedIn != scene || parent.IsDestroyed)
            throw new OperationCanceledException($"The scene that asked for {screenType.Name} is gone.");

        presenter.SetView(view.Require<IScreenView>());
        typeToLoadedScreenPresenter[screenType] = presenter;
        typeToPendingScreen.Remove(screenType);
        return presenter;
    }
}
