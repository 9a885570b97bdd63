/*
 * Constant texts that name the spots where ads are shown, grouped by kind of ad. Member names and
 * texts do not always match, so search for both when tracing one. Renaming a member leaves what is
 * sent unchanged, while editing its text does not.
 */
namespace Pennypaws.Game.Constants;

// The ad networks and analytics receive these texts as they stand, so their spelling must not be tidied.

public static class InterstitialAdsPlacement
{
    public const string TouchScreen = "TouchScreen";
    public const string BackInShop = "BackInShop";
    public const string EndChapter = "EndChapter";
    public const string EndMiniGame = "EndMiniGame";
}

public static class RewardedPlacement
{
    public const string BuyShopItem = "Buy_Shop_Item";
    /// <summary>
    /// The text leaves out the "Ads" of the member's name, so it cannot be derived with nameof.
    /// </summary>
    public const string RewardAdsMoney = "Reward_Money";
    public const string RewardAdsWallet = "Reward_Wallet";
    public const string RewardPeople = "Reward_People";
    public const string SuggestSkin = "Suggest_Skin";
    public const string GetCoin = "Get_Coin";
    /// <summary>
    /// Spelled with an underscore, unlike the interstitial placement of the same member name, whose
    /// text is "EndChapter"; the two are not interchangeable.
    /// </summary>
    public const string EndChapter = "End_Chapter";
    public const string AutoMerge = "AutoMerge";
    public const string AutoBegging = "AutoBegging";
    public const string CompleteMission = "CompleteMission";
    public const string SuggestBegging = "SuggestBegging";
    public const string RewardCoinInShop = "RewardCoinInShop";
    public const string StartTrialNoAds = "StartTrialNoAds";
    public const string SuggestBegMerge = "SuggestBegMerge";
    public const string MGRReplay = "MGRReplay";
    public const string GetFreeEnergy = "GetFreeEnergy";
}

/// <summary>Where a popup shows its medium rectangle.</summary>
public static class MrecPlacement
{
    public const string Top = "Top";
    public const string Bottom = "Bottom";
}
