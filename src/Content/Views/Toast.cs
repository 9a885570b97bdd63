using Pennypaws.Content.Theming;
using Pennypaws.Engine.UI;
using Pennypaws.Template.Services;
using static Pennypaws.Content.Theming.Kit;

namespace Pennypaws.Content.Views;

internal static class Toast
{
    /// <summary>Over every screen and its effects.</summary>
    private const int SortingOrder = 60;

    public static ToastController Build()
    {
        var toast = new ToastController { txtToast = Label(Theme.Caption with { Size = 60 }, width: 660) };
        toast.toastObj = Picture(Chrome.Rounded(62), 760, 124).Tinted(Color.White).Named(nameof(Toast))
            .Holding(Picture(Chrome.Rounded(56)).Tinted(Theme.Ink).Stretched(6), toast.txtToast)
            .Inactive().Node;
        return SceneCanvas.Plain(SortingOrder,
            toast.topObj = Box(0, 0).Anchored(Anchor.Top, y: -400),
            // A little above the middle, where it rises clear of the wallet and the boost buttons of the gameplay screen.
            toast.centerObj = Box(0, 0, toast.toastObj).Anchored(Anchor.Center, y: 120),
            toast.bottomObj = Box(0, 0).Anchored(Anchor.Bottom, y: 300)).Add(toast);
    }
}
