/*
 * Swings a pointer along a bar of multiplier zones and pays the reward for the zone in which it
 * was stopped. OnViewReady comes first, storing the reward and laying out the zones, and BindData
 * then opens the offer and starts the pointer. A tap leads through StopForAd to the ad, and the ad
 * to Pay. All of these check isOnOffer, which Dispose and the payment clear.
 */
using Pennypaws.Engine.Text;
using Pennypaws.Engine.UI;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Screens;
using Pennypaws.Template.Services.Ads;
using static System.FormattableString;

namespace Pennypaws.Game.Screens;

/// <summary>One stretch of the multiplier bar; its width is a share of the whole.</summary>
public sealed class CurrencySliderZoneConfig(float percentZone, int multipleValue)
{
    /// <summary>
    /// A fraction such as 0.2, not 20, because the zones are laid along a slider that runs from 0
    /// to 1.
    /// </summary>
    public float PercentZone => percentZone;
    public int MultipleValue => multipleValue;
    public float StartValue { get; private set; }
    public float EndValue { get; private set; }

    public void SetValue(float start, float end) => (StartValue, EndValue) = (start, end);
}

/// <summary>A pointer that swings over zones. An ad stops it, and pays the reward times the zone's multiplier, once.</summary>
public sealed class CurrencySliderItem : Component, IDisposable
{
    private const float SecondsBeforeAd = 0.5f;

    public Slider slider = null!;
    public Label coinRewardText = null!;
    public LumaroAdsButton adsRewardButton = null!;
    /// <summary>
    /// Needs at least one zone, since MultipleValue falls back on the last and would throw on an
    /// empty list.
    /// </summary>
    public List<CurrencySliderZoneConfig> currencySliderZoneConfigs = [];

    private readonly List<Action> callbacks = [];
    private LumaroAdServiceWrapper ads = null!;
    private LumaroInventoryDataController inventory = null!;
    private int rewardValue;
    private string currencyId = "";
    private string adsRewardPlacement = "";
    private Action? rewardFailCallback;
    private bool isOnOffer;
    /// <summary>
    /// True from the tap until the wait before the ad is over, so a second tap in that time asks
    /// for nothing.
    /// </summary>
    private bool isAdComing;
    /// <summary>
    /// 1 towards the end of the bar, -1 back to its start, 0 at rest.
    /// </summary>
    private int direction;
    private int shownMultiple;

    /// <summary>The earlier zone wins on a boundary; the last one takes whatever rounding leaves at the end of the bar.</summary>
    public int MultipleValue
    {
        get
        {
            foreach (var zone in currencySliderZoneConfigs)
            {
                if (zone.StartValue <= slider.Value && slider.Value <= zone.EndValue) return zone.MultipleValue;
            }

            return currencySliderZoneConfigs[^1].MultipleValue;
        }
    }

    public void OnViewReady(
        LumaroAdServiceWrapper ads, LumaroInventoryDataController inventory, int rewardValue, string currencyId)
    {
        (this.ads, this.inventory, this.rewardValue, this.currencyId) = (ads, inventory, rewardValue, currencyId);
        adsRewardButton.OnViewReady(ads);
        adsRewardButton.Clicked += () => StopForAd().Forget();

        var sum = 0f;
        // The start is read before the sum grows, and the end after it, so each zone begins where
        // the last one ended: widths of 0.2, 0.3 and 0.5 give 0 to 0.2, 0.2 to 0.5 and 0.5 to 1.
        foreach (var zone in currencySliderZoneConfigs) zone.SetValue(sum, sum += zone.PercentZone);
    }

    public void BindData(string adsPlacement)
    {
        adsRewardPlacement = adsPlacement;
        adsRewardButton.BindData(adsPlacement);
        (slider.Value, direction, isOnOffer) = (0, 1, true);
        ShowReward();
    }

    public void AddCallback(Action callback) => callbacks.Add(callback);

    public void RemoveCallback(Action callback) => callbacks.Remove(callback);

    public void RemoveAllCallback() => callbacks.Clear();

    public void SetRewardFailCallback(Action? callback) => rewardFailCallback = callback;

    /// <summary>Stops the bar and withdraws the offer, also from an ad that is on its way.</summary>
    public void Dispose() => (direction, isOnOffer) = (0, false);

    protected override void FixedUpdate()
    {
        if (direction == 0) return;
        // Crosses the whole bar in one second of game time.
        slider.Value += Time.FixedDelta * direction;
        if (slider.Value is <= 0 or >= 1) direction = slider.Value <= 0 ? 1 : -1;
        if (MultipleValue != shownMultiple) ShowReward();
    }

    private void ShowReward()
    {
        shownMultiple = MultipleValue;
        coinRewardText.Text = Invariant($"+{shownMultiple * rewardValue}");
    }

    private async Task StopForAd()
    {
        if (!isOnOffer || isAdComing) return;
        (direction, isAdComing) = (0, true);
        await Wait.Seconds(SecondsBeforeAd, Lifetime);
        isAdComing = false;
        // Asked again because Dispose may have come during the wait. If the ad fails, the offer
        // stays open and the pointer stays put, so another tap tries for the same multiplier.
        if (isOnOffer) ads.ShowRewardedAd(adsRewardPlacement, Pay, rewardFailCallback);
    }

    private void Pay()
    {
        if (!isOnOffer) return;
        // Cleared before paying, so a repeated report from the ad adds nothing. The pointer hasn't
        // moved since the tap: a reward of 100 in a zone of 3 pays 300.
        isOnOffer = false;
        inventory.AddCurrency(rewardValue * MultipleValue, currencyId, "ads_reward", RectNode);
        // Runs over a copy, so a callback may remove itself without breaking the loop.
        foreach (var callback in callbacks.ToArray()) callback();
    }
}
