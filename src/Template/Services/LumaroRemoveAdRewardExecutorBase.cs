using Pennypaws.Template.Services.Ads;

namespace Pennypaws.Template.Services;

public class LumaroRemoveAdRewardExecutorBase(LumaroAdServiceWrapper ads) : LumaroRewardExecutorBase
{
    public override string RewardId => "remove_ads";

    public override void ReceiveReward(int value, RectNode? startPosAnimation) => ads.RemoveAds();
}
