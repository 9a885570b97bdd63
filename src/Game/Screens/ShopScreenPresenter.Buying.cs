/*
 * Carries out purchases for the shop screen, by coins or by a rewarded ad. The grid cells call
 * OnBuyItem, which picks the way by the item's unlock type, and both ways end in Grant. A player
 * who is short of currency is offered the coin popup instead.
 */
using Pennypaws.Game.Constants;
using Pennypaws.Game.Utilities;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Tables;

namespace Pennypaws.Game.Screens;

public sealed partial class ShopScreenPresenter
{
    private void OnBuyItem(LumaroItemData item)
    {
        switch (item.ShopBlueprintRecord?.UnlockType)
        {
            case UnlockType.SoftCurrency:
                BuyWithCurrency(item, item.ShopBlueprintRecord);
                break;
            case UnlockType.Ads:
                ads.ShowRewardedAd(RewardedPlacement.BuyShopItem, () => Grant(item), Extension.AdsFailed);
                break;
            // Items unlocked in these ways, or with no shop record, are passed over silently. A
            // new unlock type must be added to a case, or buying such an item will throw.
            case null or UnlockType.None or UnlockType.IAP or UnlockType.Progression or UnlockType.Gift or UnlockType.DailyReward
                or UnlockType.LuckySpin or UnlockType.StartedPack or UnlockType.Default or UnlockType.All:
                break;
            case var other:
                throw new ArgumentOutOfRangeException(nameof(item), other, "The shop cannot sell an item that is unlocked so.");
        }
    }

    private void BuyWithCurrency(LumaroItemData item, LumaroShopRecord offer)
    {
        var balance = inventory.GetCurrencyValue(offer.CurrencyID);
        // An exact match is enough: a balance of 100 buys an item priced 100 and leaves 0.
        if (balance >= offer.Price)
        {
            // Sets the new balance outright, since UpdateCurrency is given the remainder and not
            // the price.
            inventory.UpdateCurrency(balance - offer.Price, offer.CurrencyID);
            Grant(item);
            return;
        }

        screenManager.OpenScreen<GetCoinPopupPresenter, int>(currencyParams.ShopRewardCoin).Forget();
        Logger.Warning($"Not Enough {offer.CurrencyID}\nCurrent: {balance}, Needed: {offer.Price}");
    }

    private void Grant(LumaroItemData item)
    {
        // Ownership comes first, because OnSelectItem equips an item only if its status is already
        // Owned.
        inventory.SetOwnedItemData(item);
        OnSelectItem(item);
    }

    private void PayFreeCoins() => inventory.AddCurrency(
        miscParams.RewardCoinAmountInShop, CurrencyId.Coin, nameof(ShopScreenView), View.rewardButton.RectNode);
}
