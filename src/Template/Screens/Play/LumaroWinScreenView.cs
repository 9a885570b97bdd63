using Pennypaws.Engine.Text;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Template.Core.Views;
using Pennypaws.Template.Screens.Rating;

namespace Pennypaws.Template.Screens.Play;

/// <summary>The two values are the progress towards the item before and after the level, from 0 to 1.</summary>
public sealed record LumaroWinScreenModel(string ItemId, float ItemUnlockLastValue, float ItemUnlockNewValue, int StarRate);

/// <summary>Every button is optional, and so is each widget whose switch is off.</summary>
public class LumaroWinScreenView : BaseView
{
    public Button? BtnHome { get; set; }
    public Button? BtnReplay { get; set; }
    public Button? BtnNext { get; set; }
    public LumaroAdsButton? BtnAds { get; set; }
    public LumaroCurrencyView? CurrencyView { get; set; }

    public bool UseItemUnlockProgressText { get; set; }
    public Label TxtItemUnlockProgress { get; set; } = null!;

    public bool UseItemUnlockProgressImage { get; set; }
    public Image ImgItemUnlockProgress { get; set; } = null!;
    public Image ImgItemUnlockProgressBackground { get; set; } = null!;

    public bool UseItemUnlockProgressSlider { get; set; }
    public Slider SliderItemUnlockProgress { get; set; } = null!;

    public bool UseLightGlow { get; set; }
    public Image ImgLightGlow { get; set; } = null!;

    public bool UseStarRate { get; set; }
    public LumaroStarRateView StarRateView { get; set; } = null!;
}
