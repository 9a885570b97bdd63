using Pennypaws.Engine.Timelines;
using Pennypaws.Engine.Tweens;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.UI.Screens;
using static Pennypaws.Content.Theming.Kit;

namespace Pennypaws.Content.Theming;

/// <summary>Builds the view of a whole screen.</summary>
public static class Page
{
    /// <summary>A see-through screen that fades in and out. Its children place themselves.</summary>
    public static TView Of<TView>(Func<TView, IEnumerable<SceneObject>> content) where TView : BaseView, new()
    {
        var view = NewView<TView>();
        var page = Group(content(view)).Named(nameof(Page)).Add(new CanvasGroup());
        return view.Holding(page).Transitioning(
            intro: new Timeline().Fade(page, at: 0, seconds: 0.2f, to: 1, Ease.OutQuad, from: 0),
            outro: new Timeline().Fade(page, at: 0, seconds: 0.12f, to: 0, Ease.InQuad, from: 1));
    }

    /// <summary>A screen that is there at once, and so never locks the input.</summary>
    public static TView Instant<TView>(Func<TView, IEnumerable<SceneObject>> content) where TView : BaseView, new()
    {
        var view = NewView<TView>();
        return view.Holding(content(view)).With(new UIScreenTransition());
    }

    internal static TView NewView<TView>() where TView : BaseView, new() =>
        Group().Named(typeof(TView).Name).With(new CanvasGroup()).Add(new TView());

    internal static TView Transitioning<TView>(this TView view, Timeline intro, Timeline outro) where TView : BaseView =>
        view.With(new UIScreenTransition
        {
            IntroAnimation = view.Node.Add(new Director(intro)),
            OutroAnimation = view.Node.Add(new Director(outro)),
        });
}
