using Pennypaws.Content.Theming;
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.UI;
using static Pennypaws.Content.Theming.Kit;

namespace Pennypaws.Content.Views;

internal static class Surfaces
{
    /// <summary>The violet ground that rises from the bottom of the screen, its lower corners out of sight.</summary>
    public static Image Ground(float height)
    {
        const float below = 80;
        return Panel(0, 0, Tone.Violet).Touchable().Named(nameof(Ground))
            .Across(Anchor.Bottom, height + below, y: -below, margin: -8);
    }

    /// <summary>Quietens the scenery behind the titles and counters.</summary>
    public static Image TopShade() =>
        Picture(Sprites.Get("TopShade")).Named(nameof(TopShade)).Across(Anchor.Top, 370, y: 2, margin: -2);
}
