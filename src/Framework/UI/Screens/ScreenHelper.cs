/*
 * Reads the attributes on presenter types to find a view's key and to tell screens, plain popups
 * and overlay popups apart.
 */
using System.Reflection;

namespace Pennypaws.Framework.UI.Screens;

public static class ScreenHelper
{
    public static string GetScreenId<TView>() => $"{SceneDirector.CurrentSceneName}/{typeof(TView).Name}";

    /// <summary>
    /// This finds a popup's key too, because PopupInfoAttribute derives from ScreenInfoAttribute.
    /// </summary>
    public static string GetViewKey(Type presenterType) =>
        presenterType.GetCustomAttribute<ScreenInfoAttribute>()?.CatalogScreenPath
        ?? throw new InvalidOperationException($"{presenterType.Name} has no {nameof(ScreenInfoAttribute)} of its own.");

    public static bool CheckScreenIsPopup(this IScreenPresenter presenter) => PopupInfoOf(presenter) is not null;

    public static bool CheckPopupIsOverlay(this IScreenPresenter presenter) => PopupInfoOf(presenter) is { IsOverlay: true };

    /// <summary>
    /// The attribute is not inherited, so a class derived from a popup presenter counts as a popup
    /// only with its own.
    /// </summary>
    private static PopupInfoAttribute? PopupInfoOf(IScreenPresenter presenter) =>
        presenter.GetType().GetCustomAttribute<PopupInfoAttribute>();
}
