using Pennypaws.Engine.Text;
using Pennypaws.Engine.UI;
using Pennypaws.Template.Services.Ads;

namespace Pennypaws.Game.Screens;

/// <summary>The break popup, with the picture and the amount of what the game pays for a break.</summary>
public sealed class GameBreakAdsPopupView : BreakAdsPopupView
{
    public Image CurrencyImg { get; set; } = null!;
    public Label CurrencyTxt { get; set; } = null!;
}
