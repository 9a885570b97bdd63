using R3;

namespace Pennypaws.Framework.UI.Screens;

/// <summary>The stack of screens and popups of the current scene.</summary>
public interface IScreenManager
{
    ReadOnlyReactiveProperty<IScreenPresenter?> CurrentActiveScreen { get; }

    /// <summary>The last screen shown that is not a popup.</summary>
    ReadOnlyReactiveProperty<IScreenPresenter?> RootScreen { get; }

    /// <summary>The popup that opened first over that screen, or the plain popup that replaced it.</summary>
    ReadOnlyReactiveProperty<IScreenPresenter?> RootPopup { get; }

    RootUICanvas RootUICanvas { get; }
    RectNode CurrentRootScreen { get; }
    RectNode CurrentHiddenRoot { get; }
    RectNode CurrentOverlayRoot { get; }

    /// <summary>The scene's one presenter of a type, made with its view when it is first asked for. It is not opened.</summary>
    Task<T> GetScreen<T>() where T : class, IScreenPresenter;

    /// <inheritdoc cref="GetScreen{T}"/>
    Task<IScreenPresenter> GetScreen(Type screenType);

    Task<TPresenter> OpenScreen<TPresenter>() where TPresenter : class, IScreenPresenter;

    Task<TPresenter> OpenScreen<TPresenter, TModel>(TModel? model) where TPresenter : class, IScreenPresenter<TModel>;

    Task CloseCurrentScreen();

    /// <summary>Closes the overlay popups on top of the stack, but never its bottom entry.</summary>
    Task CloseAllLastOverlayScreenAsync();

    void CloseAllScreen();

    Task CloseAllScreenAsync();

    /// <summary>Forgets every presenter without closing it, for the views are about to go with their scene.</summary>
    void CleanUpAllScreen();
}
