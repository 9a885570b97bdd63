/*
 * Calls RemoveAds when LumaroRewardHandler grants the id below; the amount and start position make
 * no difference.
 */
using Pennypaws.Template.Services.Ads;

namespace Pennypaws.Template.Services;

public class LumaroRemoveAdRewardExecutorBase(LumaroAdServiceWrapper ads) : LumaroRewardExecutorBase
{
    public const string RemoveAdsReward = "remove_ads";

    public override string RewardId => RemoveAdsReward;

    public override void ReceiveReward(int value, RectNode? startPosAnimation) => ads.RemoveAds();
}
