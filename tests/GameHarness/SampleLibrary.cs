/*
 * Builds a sample game from CSV text held in code, and offers helpers that bring it into a state
 * worth showing. The tables are handed to SampleGame by name, which puts them in place of the
 * shipped ones when the game starts. Item ids link them: each item has a shop row, and a pack can
 * name an item as its reward. Once the game runs, the helpers give the levels a mixed history and
 * add a bottom bar.
 */
using Pennypaws.Content.Views.Library;
using Pennypaws.Template.Core.Data;

namespace Pennypaws.GameHarness;

/// <summary>Tables that give the template's sample screens something of every kind to show.</summary>
public static class SampleLibrary
{
    /// <summary>
    /// The level table gets one row for each number from 1 to this, with only the level cell
    /// filled.
    /// </summary>
    public const int LevelCount = 60;

    /// <summary>
    /// Each read builds a new game with its own tables, so a caller can alter a table before the
    /// start without touching another's.
    /// </summary>
    public static SampleGame Game => new()
    {
        Tables =
        {
            ["LumaroLevel"] = "Level,TemplateName,Description,Rewards,AltReward\n" +
                string.Join('\n', Enumerable.Range(1, LevelCount).Select(level => $"{level},,,,")),
            ["LumaroItem"] = """
                Id,Name,Description,ImageAddress,Category,IsDefaultItem
                Ginger,,,Skin_Ginger,Character,TRUE
                Butler,,,Skin_Butler,Character,FALSE
                Plead,,,Pose_Plead,Item,TRUE
                Calico,,,Skin_Calico,Character,FALSE
                Siamese,,,Skin_Siamese,Character,FALSE
                Tabby,,,Skin_Tabby,Character,FALSE
                Snow,,,Skin_Snow,Character,FALSE
                Tiger,,,Skin_Tiger,Character,FALSE
                Twilight,,,Skin_Twilight,Character,FALSE
                Wave,,,Pose_Beckon,Item,FALSE
                Dance,,,Pose_Dance,Item,FALSE
                Drum,,,Pose_Drum,Item,FALSE
                Guitar,,,Pose_Guitar,Item,FALSE
                """,
            ["LumaroShop"] = """
                Id,UnlockType,CurrencyID,Price
                Ginger,SoftCurrency,Coin,0
                Butler,SoftCurrency,Coin,100
                Plead,SoftCurrency,Coin,0
                Calico,Ads,Coin,2
                Siamese,IAP,Coin,0
                Tabby,DailyReward,Coin,0
                Snow,SoftCurrency,Coin,1200
                Tiger,SoftCurrency,Coin,2000
                Twilight,StartedPack,Coin,0
                Wave,SoftCurrency,Coin,250
                Dance,SoftCurrency,Coin,400
                Drum,SoftCurrency,Coin,800
                Guitar,SoftCurrency,Coin,1500
                """,
            ["LumaroShopPack"] = """
                Id,Platforms,ProductType,ImageAddress,Name,Description,DefaultPrice,RewardId,RewardValue,Repeat,RewardIcon,RewardContent,CatalogFlyingItem
                com.velmora.remove.ads,Android,NonConsumable,NoAds,,,$2.99,remove_ads,1,0,NoAds,No ads,
                refill,Android,Consumable,CoinBag,,,$1.99,Coin,800,0,CoinStack,800 coins,
                ,,,,,,,Energy,20,0,Energy,20 energy,
                starter,Android,NonConsumable,ChestOpen,,,$4.99,remove_ads,1,0,NoAds,No more ads,
                ,,,,,,,Coin,3000,0,CoinPile,"3,000 coins",
                ,,,,,,,Twilight,1,0,Skin_Twilight,Twilight coat,
                """,
        },
    };

    /// <summary>Plays through so many levels, with varying stars, skipping every seventh.</summary>
    public static void PassLevels(this TestGame game, int count)
    {
        var levels = game.Resolve<LumaroLevelDataController>();
        // The calls act on the controller's current level; the counter only picks the outcome. For
        // a count of 7 the stars run 2, 1, 3, 2, 1, 3, and the seventh level is skipped.
        for (var level = 1; level <= count; level++)
        {
            levels.PlayCurrentLevel();
            if (level % 7 == 0) levels.SkipCurrentLevel();
            else levels.PassCurrentLevel(starCount: 3 - level % 3);
        }
    }

    public static SampleBar AddBottomBar(this TestGame game)
    {
        // Four buttons stand over the three screens that SampleBar knows, so the last one has
        // nothing to open and is locked below.
        var bar = LibraryWidgets.BottomBar<SampleBar>(
            ("Shop", "Shop"), ("CatFace", "Home"), ("Flag", "Levels"), ("Trophy", "Cups"));
        game.Screens.CurrentOverlayRoot.Holding(bar);
        bar.Buttons[^1].ActivateLockButton(true);
        return bar;
    }
}
