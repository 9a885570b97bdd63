using Pennypaws.Services.Ads;
using Pennypaws.StandIns.Ads;

namespace Pennypaws.GameHarness.Monkeying;

/// <summary>What the player is owed for rewarded ads. Only the ad on the screen says whether one was seen through.</summary>
internal sealed class AdCredits
{
    private readonly List<string> placements = [];
    private FullScreenAd? shown;

    public AdCredits(TestGame game)
    {
        game.Stepped += () => shown = game.Networks.Display.FullScreen ?? shown;
        game.RootBus.Subscribe<RewardedAdCompletedSignal>(completed =>
        {
            if (shown is { IsRewardEarned: true }) placements.Add(completed.Placement);
            shown = null;
        });
    }

    /// <summary>Answers whether an ad at one of these placements was still to be paid for.</summary>
    public bool Spend(params string[] atAnyOf) => atAnyOf.Any(placements.Remove);
}
