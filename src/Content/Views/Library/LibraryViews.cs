using Pennypaws.Engine.Assets;

namespace Pennypaws.Content.Views.Library;

/// <summary>The views of the template's screens that this game does not open, ready for one that does.</summary>
public static class LibraryViews
{
    public static void Register()
    {
        Add(SmallPopups.RateGame);
        Add(SmallPopups.NativeOverlay);
        Add(Offers.Unlock);
        Add(Offers.Suggest);
        Add(Offers.RemoveAds);
        Add(Offers.RemoveAdsBar);
        Add(StarterPackScreen.Build);
        Add(LibraryWidgets.ChoiceSlider);
        Add(HomeScreens.Simple);
        Add(HomeScreens.TapToPlay);
        Add(HomeScreens.Gameplay);
        Add(ResultScreens.Win);
        Add(ResultScreens.Lose);
        Add(ResultScreens.PlainWin);
        Add(ResultScreens.PlainLose);
        Add(LevelSelectScreen.Build);
        Add(CollectionScreen.Build);
        Add(OlderCollectionScreen.Build);
        Add(LeaderboardPopup.Build);
    }

    /// <summary>A view's key is the name of its class.</summary>
    private static void Add<TView>(Func<TView> build) where TView : Component => Catalogue.AddTemplate(typeof(TView).Name, build);
}
