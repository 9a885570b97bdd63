using Pennypaws.Content.Cat;
using Pennypaws.Content.Theming;
using Pennypaws.Engine.UI;
using Pennypaws.Game.FieldItems;
using static Pennypaws.Content.Theming.Kit;

namespace Pennypaws.Content.Views;

/// <summary>The badge on a wallet or a parcel, whose rim drains as the item's time runs out.</summary>
internal static class FieldItemRing
{
    public static LoaderItemView Build(string icon, Tone tone)
    {
        var fill = Disc(118, tone.Base);
        var badge = Box(140, 140,
            Disc(140, Theme.Ink), Disc(130, Color.White), Disc(118, Theme.SoftInk), fill, Disc(88, Color.White), Icon(icon, 70));
        return Box(140, 140, badge.Scaled(0.62f).Bobbing(height: 5)).Add(new LoaderItemView { fillImage = fill });
    }

    private static Image Disc(float size, Color color) => Icon("Circle", size).Tinted(color);
}
