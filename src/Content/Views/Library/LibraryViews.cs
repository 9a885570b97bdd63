using Pennypaws.Engine.Assets;

namespace Pennypaws.Content.Views.Library;

/// <summary>The views of the template's screens that this game does not open, ready for one that does.</summary>
public static class LibraryViews
{
    public static void Register()
    {
        Add(SmallPopups.RateGame);
        Add(SmallPopups.NativeOverlay);
    }

    /// <summary>A view's key is the name of its class.</summary>
    private static void Add<TView>(Func<TView> build) where TView : Component => Catalogue.AddTemplate(typeof(TView).Name, build);
}
