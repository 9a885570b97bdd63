using Pennypaws.Framework.DataTables;

namespace Pennypaws.Game.Tables;

/// <summary>The free parameters of the main game. Times are in seconds.</summary>
[BlueprintReader("MiscParam", isLoadFromResource: true)]
public sealed class MiscParamBlueprint : GenericBlueprintReaderByCol
{
    public int TotalSlotMoney { get; init; }
    public int TimeAutoBegging { get; init; }
    public int TimeAutoMerge { get; init; }

    /// <summary>The time between two automatic merges.</summary>
    public float TargetTimeToMerge { get; init; }

    /// <summary>The time that earns a point of experience without a tap.</summary>
    public float TimeToEarnOneExp { get; init; }

    /// <summary>How long an ad-locked coin stays on the board.</summary>
    public float RewardMoneyLifeTime { get; init; }

    public float NormalPeopleMoveDuration { get; init; }
    public float RewardPeopleMoveDuration { get; init; }
    public float IntervalSpawnRewardPeople { get; init; }
    public string RewardPeopleUICatalogId { get; init; } = "";

    public float IntervalSpawnRewardWallet { get; init; }
    public float RewardWalletLifeSpan { get; init; }
    public string RewardWalletUICatalogId { get; init; } = "";
    public int RewardMoneyMinValue { get; init; }

    /// <summary>The most that a wallet or a reward visitor is asked for.</summary>
    public int RewardMoneyMaxValue { get; init; }

    public float IntervalSpawnSkinReward { get; init; }
    public float RewardSkinLifeSpan { get; init; }
    public string RewardSkinUICatalogId { get; init; } = "";
    public string RewardSkinItemViewId { get; init; } = "";

    public int RewardCoinAmountInShop { get; init; }

    /// <summary>The label of the shop's ad button, with {0} for the amount.</summary>
    public string RewardCoinInShopReplacement { get; init; } = "";

    /// <summary>The pose that a level-up never offers.</summary>
    public string SuggestBeggingPoseExclude { get; init; } = "";

    public int SuggestBegMergeLevelStart { get; init; }

    /// <summary>The share of the slots, from 0 to 1, that must hold a coin for the boosts to be suggested.</summary>
    public float SuggestBegMergePercentItemThreshold { get; init; }

    /// <summary>The shares of a cat level's experience at which the boosts may be suggested.</summary>
    public List<float> SuggestBegMergeUserExpTrigger { get; init; } = [];

    public int MinStarToRateUs { get; init; }
    public int CountDownTimeTotalAction { get; init; }
    public int AmountEnergyCurrencyGetByAds { get; init; }
    public int AmountEnergyCurrencyGetByGame { get; init; }
}
