using Pennypaws.Content.Theming;
using Pennypaws.Engine.UI;
using Pennypaws.Template.Services.Ads;
using static Pennypaws.Content.Theming.Kit;

namespace Pennypaws.Content.Views.Library;

/// <summary>The backdrop of a collapsible rectangle at the bottom of the screen.</summary>
internal static class RectangleDrawer
{
    /// <summary>Over the screens, under the toast.</summary>
    private const int SortingOrder = 40;

    /// <summary>How far the panel's lower corners lie beyond the screen.</summary>
    private const float Sunk = 80;

    public static CollapsibleMrecView Build()
    {
        var (view, ad) = (new CollapsibleMrecView(), Theme.MediumRectangle);
        view.BgTransform = Panel(0, 0, Tone.Violet).Touchable().Across(Anchor.Bottom, Sunk + ad.Y + 130, y: -Sunk).Holding(
            Slot(ad.X + 32, ad.Y + Sunk + 16, Tone.Plum).Pinned(Anchor.Bottom)
                .Holding(Icon("Paw", 220).Tinted(Color.White.WithAlpha(0.15f)).At(0, Sunk / 2)),
            Label("Advertisement", Theme.Tag).Anchored(Anchor.Top, y: -62),
            view.BtnClose = CloseButton().Anchored(Anchor.TopRight, -76, -24)).Node;
        return SceneCanvas.Plain(SortingOrder, view.BgTransform).Add(view);
    }
}
