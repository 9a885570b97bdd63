namespace Pennypaws.Services.Purchase;

public enum ProductType { Consumable, NonConsumable, Subscription }

/// <summary>A product as the game declares it to the store.</summary>
public sealed record IAPModel(string Id, ProductType ProductType);

/// <summary>A product as the store sold it.</summary>
public sealed record ProductData(string Id, decimal Price, string CurrencyCode);

public interface IIapServices
{
    void InitIapServices(IReadOnlyDictionary<string, IAPModel> products, string environment = "production");

    /// <summary>Success is reported with the product's id and the quantity bought, failure with the id.</summary>
    void BuyProductID(string productId, Action<string, int>? onComplete = null, Action<string>? onFailed = null);

    string GetPriceById(string productId, string? defaultPrice = null);
    void RestorePurchases(Action? onComplete = null, Action? onFail = null);
}
